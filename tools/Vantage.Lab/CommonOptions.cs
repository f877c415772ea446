using System.CommandLine;

namespace Vantage.Lab;

/// <summary>The options that several commands take.</summary>
static class CommonOptions
{
    public static Option<int> Seed() => new("--seed") { DefaultValueFactory = _ => 1 };

    /// <summary>Unless it is required, it is the first map by default.</summary>
    public static Option<int> Map(bool required)
    {
        var map = new Option<int>("--map") { Required = required, DefaultValueFactory = required ? null : _ => 1 };
        return map.AcceptOnlyFromAmong([.. Maps.Numbers.Select(number => $"{number}")]);
    }
}
