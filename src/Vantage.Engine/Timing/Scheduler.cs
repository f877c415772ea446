/*
 * Keeps delayed calls and routines as jobs in one list, each with an owner and a due time on the
 * game or real clock. RunDue runs what is due, and a routine's yielded wait sets when it resumes.
 * A job ends by losing its owner but stays listed until DropEnded recycles it, so jobs can end or
 * be added while RunDue goes through the list by index. DropEnded therefore must not be called
 * from inside a job.
 */
namespace Vantage.Engine;

/// <summary>Runs delayed calls and routines when they come due, in the order they were started.</summary>
sealed class Scheduler(Timeline time)
{
    /// <summary>Frame times add up with rounding; a wait that is due to the microsecond counts as due.</summary>
    const double Slack = 1e-6;

    sealed class Job
    {
        public Component? Owner;
        public string? Name;
        public IEnumerator<Wait>? Routine;
        public Action<Component>? Call;
        public float Period;
        public Wait.Until Kind;
        public double Due;
        public int Frame;
    }

    readonly List<Job> jobs = [];
    readonly Stack<Job> spare = [];

    public void CallLater(Component owner, string name, Action<Component> call, float delay, float period)
    {
        Job job = Add(owner, name);
        (job.Call, job.Period) = (call, period);
        Postpone(job, Wait.Seconds(delay));
    }

    public void Start(Component owner, string? name, IEnumerable<Wait> routine)
    {
        Job job = Add(owner, name);
        job.Routine = routine.GetEnumerator();
        // Runs the routine up to its first yield before this returns.
        Run(job);
    }

    public bool HasCall(Component owner, string name)
    {
        foreach (Job job in jobs)
            if (Matches(job, owner, name, routine: false))
                return true;
        return false;
    }

    /// <summary>Without a name, ends all of the owner's routines or all of its delayed calls.</summary>
    public void End(Component owner, string? name, bool routine)
    {
        foreach (Job job in jobs)
            if (Matches(job, owner, name, routine))
                job.Owner = null;
    }

    public void RunDue()
    {
        // The count is taken first, so jobs added during the pass wait for a later one.
        for (int i = 0, count = jobs.Count; i < count; i++)
            if (IsDue(jobs[i]))
                Run(jobs[i]);
    }

    public void DropEnded()
    {
        foreach (Job job in jobs)
            if (job.Owner is null)
                Recycle(job);
        jobs.RemoveAll(static job => job.Owner is null);
    }

    static bool Matches(Job job, Component owner, string? name, bool routine) =>
        job.Owner == owner && (job.Routine is not null) == routine && (name is null || job.Name == name);

    /// <summary>
    /// The frame check keeps a job from running in the frame that postponed it, even when its wait
    /// is zero.
    /// </summary>
    bool IsDue(Job job) => job.Owner is not null && job.Frame != time.Frame && job.Due <= Reading(job.Kind) + Slack;

    double Reading(Wait.Until kind) => kind == Wait.Until.GameTime ? time.Now : time.RealNow;

    Job Add(Component owner, string? name)
    {
        Job job = spare.Count > 0 ? spare.Pop() : new Job();
        (job.Owner, job.Name) = (owner, name);
        jobs.Add(job);
        return job;
    }

    void Recycle(Job job)
    {
        (job.Routine, job.Call, job.Period) = (null, null, 0);
        spare.Push(job);
    }

    void Postpone(Job job, Wait wait) =>
        (job.Kind, job.Due, job.Frame) = (wait.Kind, Reading(wait.Kind) + wait.Length, time.Frame);

    void Run(Job job)
    {
        // Kept because the job may lose its owner while it runs, and an error still has to be
        // reported to it.
        Component owner = job.Owner!;
        try
        {
            if (job.Routine is null)
            {
                // Counts from the due time, not from now, so lateness does not add up: due at 1.0
                // with period 0.5 and run at 1.2, it is next due at 1.5.
                job.Due += job.Period;
                if (job.Period <= 0)
                    job.Owner = null;
                job.Call!(owner);
            }
            else if (job.Routine.MoveNext())
                Postpone(job, job.Routine.Current);
            else
                job.Owner = null;
        }
        catch (Exception error)
        {
            job.Owner = null;
            owner.Report(error);
        }
    }
}
