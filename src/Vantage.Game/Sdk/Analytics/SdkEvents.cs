using System.Globalization;

namespace QvSDK;

/// <summary>The SDK's shorthand for recording an event whose parts are enumeration values, numbers, flags or texts.</summary>
static class SdkEvents
{
    public static void Record(params object?[] parts) => RecordWithPrefixes(null, parts);

    /// <summary>Records the name without its last part, and then the whole of it.</summary>
    public static void RecordDetailed(params object?[] parts) => RecordWithPrefixes([parts.Length - 2], parts);

    public static void RecordWithPrefixes(int[]? startIn, params object?[] parts) =>
        Analytics.Analytics.Event(Array.ConvertAll(parts, Word), startIn);

    public static string? Word(object? part) => Convert.ToString(part, CultureInfo.InvariantCulture);
}
