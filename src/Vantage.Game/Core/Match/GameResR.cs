namespace Vantage.Game;

/// <summary>The templates of a battle scene.</summary>
public sealed class GameResR : Component
{
    /// <summary>One model for each weapon index, and one object for each map that the scene holds apart.</summary>
    public Template[] weapons = [],
        maps = [];

    public required Template hitWallEffect,
        bloodOutEffectGreen,
        bloodOutEffectRed,
        zombieDieExplosion,
        fireEffect;

    /// <summary>The trail of an enemy's bullet.</summary>
    public required Template lineEf;

    /// <summary>The thrown grenade.</summary>
    public required Template bombalone;
    public required Template decoy;

    protected override void OnDestroyed() => Log.Info("GameResR Destroy");
}
