namespace QvSDK.Tools;

/// <summary>The main-thread queue: any thread posts an action, and it runs on the main thread in posting order.</summary>
public sealed class OstrelThread : Component
{
    static OstrelThread? instance;
    static Lane actionQueuesUpdateFunc = new();
    static Lane actionQueuesLateUpdateFunc = new();
    static Lane actionQueuesFixedUpdateFunc = new();

    /// <summary>Main thread only. Nothing that is posted runs until this has been read once.</summary>
    public static OstrelThread Instance => Persistent.Get(ref instance, "MainThreadExecuter");

    /// <summary>The action runs at the start of the next frame.</summary>
    public static void executeInUpdate(Action action) => actionQueuesUpdateFunc.Post(action);

    public static void executeInLateUpdate(Action action) => actionQueuesLateUpdateFunc.Post(action);

    public static void executeInFixedUpdate(Action action) => actionQueuesFixedUpdateFunc.Post(action);

    /// <summary>The routine is dropped when there is no queue yet.</summary>
    public static void executeCoroutine(IEnumerable<Wait> routine)
    {
        if (instance is { } queue)
            executeInUpdate(() => queue.StartRoutine(routine));
    }

    protected override void OnInput() => actionQueuesUpdateFunc.Drain();

    protected override void OnLateFrame() => actionQueuesLateUpdateFunc.Drain();

    protected override void OnPhysicsStep() => actionQueuesFixedUpdateFunc.Drain();

    sealed class Lane
    {
        readonly List<Action> posted = [];
        readonly List<Action> batch = [];
        volatile bool isEmpty = true;

        public void Post(Action action)
        {
            ArgumentNullException.ThrowIfNull(action);
            lock (posted)
            {
                posted.Add(action);
                isEmpty = false;
            }
        }

        /// <summary>Actions run outside the lock, so they may post again; what they post waits for the next drain.</summary>
        public void Drain()
        {
            if (isEmpty)
                return;
            lock (posted)
            {
                batch.AddRange(posted);
                posted.Clear();
                isEmpty = true;
            }
            batch.ForEach(Run);
            batch.Clear();
        }

        /// <summary>One failure must not cost the rest of the batch, which may hold an earned reward.</summary>
        static void Run(Action action)
        {
            try
            {
                action();
            }
            catch (Exception error)
            {
                Log.Error($"QvSDK: a posted action failed: {error}");
            }
        }
    }
}
