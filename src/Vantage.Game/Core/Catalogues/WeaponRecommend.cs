namespace Vantage.Game;

/// <summary>Picks the weapon that the offers recommend.</summary>
public static class WeaponRecommend
{
    public static readonly int[] WR1 = [2];
    public static readonly int[] WR2 = [1];

    /// <summary>One that is not owned, from the first list that has any; else -1.</summary>
    public static int getRecommendWeaponIndex()
    {
        foreach (int[] list in (int[][])[WR1, WR2])
            if (Array.FindAll(list, index => !GameR.weaponManager.GetWeapon(index).active) is [_, ..] candidates)
                return Dice.Pick(candidates);
        return -1;
    }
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
