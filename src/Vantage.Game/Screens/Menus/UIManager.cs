/*
 * Holds a completion flag for each panel, all true at the start; Menu.FlyIn waits on LobbyComplete
 * and then clears menuComplete until its first button lands.
 */
namespace Vantage.Game;

/// <summary>Whether each menu panel has finished showing or hiding.</summary>
public sealed class UIManager : Component
{
    public static UIManager Instance = null!;

    public bool menuComplete = true;
    public bool storeComplete = true,
        mapComplete = true,
        weaponComplete = true;
    public bool setComplete = true,
        shopComplete = true,
        defneseComplete = true;

    /// <summary>
    /// Leaves out menuComplete, which FlyIn itself lowers and raises.
    /// </summary>
    public bool LobbyComplete =>
        storeComplete && mapComplete && weaponComplete && setComplete && shopComplete && defneseComplete;

    protected override void OnCreated() => Instance = this;
}
