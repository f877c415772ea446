/*
 * Fills the statistics tab from the current player each time it is shown, and opens the defence
 * upgrade from its button. Nothing is refreshed while the tab stays open, so a change to the
 * player appears only after another ShowAttribute, which closing the upgrade dialog causes through
 * AESWComm.
 */
namespace Vantage.Game;

/// <summary>The armory's statistics tab, with the way to the defence upgrade.</summary>
public sealed class AttributeUI : Component
{
    public static AttributeUI attributeUIScript = null!;

    public required SceneObject attributeObj;
    public required Label cmode,
        zmode,
        emode,
        level;
    public required Slider defense;

    public void ShowAttribute(bool bShow)
    {
        attributeObj.SetActive(bShow);
        if (!bShow)
            return;
        PlayerR player = PlayerRManager.player;
        cmode.Text = CompetitiveTotals(player);
        emode.Text = $"{GameStringR.maxKills}{player.EKills}";
        zmode.Text = $"LV:{GameR.modeManager.zombieModeLevel}";
        level.Text = $"{player.level}";
        // Progress towards the next defence level, from 0 to 1, not the level itself.
        defense.Value = player.levelUpgrade;
    }

    public void AttributeBtnResponse()
    {
        if (BtnClick.btnname.StartsWith("Upgrade"))
            UpgradeUI.upgradeUIScript.ShowUpgrade(true);
    }

    protected override void OnCreated() => attributeUIScript = this;

    protected override void OnDestroyed()
    {
        attributeUIScript = null!;
        Log.Info("Weapon UI Destroy");
    }

    /// <summary>Results are only ever stored map by map, so the totals are summed here.</summary>
    static string CompetitiveTotals(PlayerR player)
    {
        (long wins, long losses, long kills, long headShots) = (0, 0, 0, 0);
        foreach (MapR map in GameR.mapManager.maps)
        {
            // Loads one map's results into the player's C fields, so they must be added up before
            // the next call replaces them. Maps are counted from 1 here: index 0 asks for 1.
            player.getCTJ(map.index + 1);
            (wins, losses) = (wins + player.CWin, losses + player.CLost);
            (kills, headShots) = (kills + player.CKills, headShots + player.CHeadShots);
        }
        return $"Wins:{wins}\nLosses:{losses}\nKills:{kills}\nHead Shots:{headShots}";
    }
}
