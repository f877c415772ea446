namespace Vantage.Game;

/// <summary>Picks the weapon that the offers recommend.</summary>
public static class WeaponRecommend
{
    public static readonly int[] WR1 = [2];
    public static readonly int[] WR2 = [1];

    static readonly int[][] lists = [WR1, WR2];

    /// <summary>One that is not owned, from the first list that has any; else -1.</summary>
    public static int getRecommendWeaponIndex() =>
        FirstListWithUnowned() is { } list ? Dice.Pick(Array.FindAll(list, IsUnowned)) : -1;

    /// <summary>Whether the loadout check may recommend it as things stand, and so sell it.</summary>
    public static bool MayRecommend(WeaponR weapon) =>
        !weapon.active
        && FirstListWithUnowned() is { } list
        && list.Contains(GameR.weaponManager.weapons.IndexOf(weapon));

    static int[]? FirstListWithUnowned() => Array.Find(lists, list => Array.Exists(list, IsUnowned));

    static bool IsUnowned(int index) => !GameR.weaponManager.GetWeapon(index).active;
}

/// <summary>Turns a displayed weapon.</summary>
public sealed class WeaponRotation : Component
{
    public static bool bRotation = true;

    /// <summary>Degrees a second about each of its own axes.</summary>
    public static Vector3 vec = new(0, 0, 360);

    protected override void OnFrame()
    {
        if (bRotation)
            Owner.LocalRotation = Quaternion.Normalize(Owner.LocalRotation * Quaternion.FromEuler(vec * Clock.Delta));
    }
}
