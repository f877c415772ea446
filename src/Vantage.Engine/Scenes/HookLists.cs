/*
 * Decides which components each frame pass calls, and in what order. Component.Refresh enlists a
 * component when it starts running, which adds it to the arrivals of the hooks its type overrides;
 * the next pass of such a hook sorts the arrivals in among the members, then calls them. A
 * component that stops is dropped only when a pass next meets it, so its bit in Listed tells
 * whether a listing still holds it.
 */
using System.Reflection;

namespace Vantage.Engine;

/// <summary>For each recurring hook, the running components that override it, in their fixed order.</summary>
sealed class HookLists
{
    sealed class Listing(Hook hook)
    {
        public readonly List<Component> Members = [];
        public readonly List<Component> Arrivals = [];
        public Hook Hook => hook;
    }

    static readonly Dictionary<Type, Hook> overridden = [];
    static readonly Comparer<Component> byOrder = Comparer<Component>.Create(
        (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence.CompareTo(b.Sequence)
    );

    readonly Listing firstFrames = new(Hook.FirstFrame);
    readonly Listing[] recurring =
    [
        new(Hook.Input),
        new(Hook.PhysicsStep),
        new(Hook.Frame),
        new(Hook.Animate),
        new(Hook.LateFrame),
        new(Hook.Gui),
    ];
    long sequence;

    public long NextSequence() => ++sequence;

    public void Enlist(Component component)
    {
        Hook hooks = HooksOf(component.GetType());
        if (!component.Started && (hooks & Hook.FirstFrame) != 0)
            Enlist(component, firstFrames);
        foreach (Listing listing in recurring)
            if ((hooks & listing.Hook) != 0)
                Enlist(component, listing);
    }

    /// <summary>Runs pending first-frame hooks, those of components that they bring about too.</summary>
    public void RunFirstFrames()
    {
        while (firstFrames.Arrivals.Count > 0)
        {
            Admit(firstFrames);
            foreach (Component component in firstFrames.Members)
            {
                // Cleared even when the hook is skipped, so a component disabled before its first
                // frame can be enlisted again later.
                component.Listed &= ~Hook.FirstFrame;
                if (!component.IsRunning || component.Started)
                    continue;
                // Set before the call, so a hook that throws still counts as run.
                component.Started = true;
                component.Run(Hook.FirstFrame);
            }
            firstFrames.Members.Clear();
        }
    }

    /// <summary>A component that starts running during a pass joins the next one.</summary>
    public void Run(Hook hook)
    {
        RunFirstFrames();
        // The array must follow the enum's order: Frame gives 64 / 16 = 4, whose logarithm 2 is
        // its place.
        Listing listing = recurring[BitOperations.Log2((uint)hook / (uint)Hook.Input)];
        Admit(listing);

        List<Component> members = listing.Members;
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            Component component = members[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~hook;
                continue;
            }
            // Closes gaps in place: of A, B and C with B stopped, C moves to slot 1 and the last
            // slot is cut below.
            members[kept++] = component;
            component.Run(hook);
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    static void Enlist(Component component, Listing listing)
    {
        if ((component.Listed & listing.Hook) != 0)
            return;
        component.Listed |= listing.Hook;
        listing.Arrivals.Add(component);
    }

    /// <summary>
    /// Sequences differ, so no two components compare equal and the search yields the complement of
    /// the insertion place.
    /// </summary>
    static void Admit(Listing listing)
    {
        foreach (Component arrival in listing.Arrivals)
            listing.Members.Insert(~listing.Members.BinarySearch(arrival, byOrder), arrival);
        listing.Arrivals.Clear();
    }

    static Hook HooksOf(Type type)
    {
        if (overridden.TryGetValue(type, out Hook hooks))
            return hooks;
        foreach (Hook hook in Enum.GetValues<Hook>())
        {
            // An overridden method reports the overriding class as its declaring type.
            MethodInfo method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!;
            if (method.DeclaringType != typeof(Component))
                hooks |= hook;
        }
        return overridden[type] = hooks;
    }
}
