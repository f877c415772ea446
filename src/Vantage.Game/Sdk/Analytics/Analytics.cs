namespace QvSDK.Analytics;

/// <summary>Names the SDK's events. Until a back end is ready they gather in <see cref="EventList"/>.</summary>
public static class Analytics
{
    const int LongestName = 39;

    public static List<string?> EventList = [];
    public static bool IsEnableAnalytics = true;

    /// <summary>Records the parts joined by "_", and also the name as far as each index in <paramref name="startIn"/>.</summary>
    public static void Event(IReadOnlyList<string?>? strs, IReadOnlyList<int>? startIn)
    {
        if (strs is null)
            return;
        string? name = null;
        for (int i = 0; i < strs.Count; i++)
        {
            name = i == 0 ? strs[i] : $"{name}_{strs[i]}";
            if (i < strs.Count - 1 && startIn?.Contains(i) == true)
                Event(name);
        }
        Event(name);
    }

    public static void Event(string? name)
    {
        name = CheckEventNameLength(name);
        FireBaseMgr backEnd = FireBaseMgr.Instance;
        if (!backEnd.FirebaseInitialized)
            EventList.Add(name);
        else if (IsEnableAnalytics)
        {
            EventList.ForEach(backEnd.FireBaseAnalytics.Event);
            EventList.Clear();
            backEnd.FireBaseAnalytics.Event(name);
        }
    }

    public static string? CheckEventNameLength(string? name) => name?.Length > LongestName ? name[..LongestName] : name;
}
