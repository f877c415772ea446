namespace Vantage.Game;

/// <summary>Makes the firing range a competitive match against its own gangsters, in place of the mode's waves.</summary>
public sealed class RangeRound : Component
{
    public required (Template Gangster, Vector3 Position)[] lineUp;

    /// <summary>After the match start, which would clear the gangsters away.</summary>
    protected override int Order => 15;

    /// <summary>This mode has no waves for the match start to call.</summary>
    protected override void OnCreated() => GameR.modeManager.setCurMode(GameMode.MixedMode);

    protected override void OnFirstFrame()
    {
        GameR.modeManager.setCurMode(GameMode.CompetitiveMode);
        GangsterQModeManager.gangsterQModeManager.StartAgainst(
            lineUp.Select(entry => entry.Gangster.Copy(entry.Position).Get<GangsterQ>())
        );
    }
}
