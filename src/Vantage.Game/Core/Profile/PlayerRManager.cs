namespace Vantage.Game;

/// <summary>Holds the one profile of the run.</summary>
public sealed partial class PlayerRManager
{
    /// <summary>Read from the store when first used.</summary>
    public static PlayerR player => field ??= new PlayerR();
}
