namespace Vantage.Game;

/// <summary>The layers of the battle scenes, and the sets of them that probes and cameras use.</summary>
public static class Layers
{
    /// <summary>Loose things that can be pushed and shot.</summary>
    public const int Props = 0;

    /// <summary>Trigger volumes, which no probe sees.</summary>
    public const int Volumes = 2;

    /// <summary>Railings, mesh fences and the map's edge: they stop bodies, not sight or bullets.</summary>
    public const int Barriers = 3;

    /// <summary>The weapon in hand, drawn by the weapon camera.</summary>
    public const int Weapon = 8;

    /// <summary>Thrown grenades and decoys.</summary>
    public const int Thrown = 9;

    public const int Scenery = 10;
    public const int Player = 11;
    public const int Shells = 12;

    /// <summary>The heads and bodies of enemies and hostages.</summary>
    public const int Characters = 13;

    /// <summary>Stays in place when the world is recentred.</summary>
    public const int Unmoved = 14;

    public const int Platforms = 15;

    public static readonly LayerMask BlocksSight = LayerMask.Of(Scenery, Platforms);
    public static readonly LayerMask BlocksWalking = LayerMask.Of(Props, Barriers, Scenery, Platforms);
    public static readonly LayerMask Shootable = LayerMask.Of(Props, Scenery, Characters, Platforms);
}
