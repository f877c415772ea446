/*
 * Lets the player look through the maps, buy a locked one and move on. ShowMapSelf updates the
 * lock notes and the current map, then runs a routine that wipes the old picture away and the new
 * one in. mapIndex is the map on view, while mapManager.curMapIndex1 is the one to be played; they
 * differ while a locked map is on view.
 */
namespace Vantage.Game;

/// <summary>The map page of the survival flow. A locked map can be looked at, but does not become the current one.</summary>
public sealed class MapUI : Component
{
    const float WipeStep = 0.05f;

    public static MapUI mapScript = null!;

    /// <summary>The map last clicked, counted from 1.</summary>
    public static int mapIndex = 1;

    readonly PictureWipe wipe = new(closed: 0.02f);

    public required SceneObject mapUI,
        unlockAllMap,
        unlockOneMap;
    public required Sprite map;

    /// <summary>Its parent is the note on a locked map.</summary>
    public required Label unLockDesc;

    static MapR Viewed => GameR.mapManager.GetMapByIndex(mapIndex - 1);

    public void ShowMap(bool bShow)
    {
        mapUI.SetActive(bShow);
        if (!bShow)
            return;
        // Map 1 is the fallback if the map on view is locked; otherwise ShowLock replaces it at
        // once.
        GameR.mapManager.curMapIndex1 = 1;
        GameR.gameState = GameState.MAP;
        ShowMapSelf();
    }

    public void ShowMapSelf()
    {
        ShowLock();
        // Begin must precede the routine, whose loop ends at once unless the wipe is running. The
        // earlier routine is stopped so that two never step the same wipe.
        wipe.Begin($"map{mapIndex}");
        StopRoutines();
        StartRoutine(ShowSelectedMap());
    }

    public void MapBtnResponse()
    {
        string name = BtnClick.btnname;
        if (name == "UnlockMapOne")
        {
            GameR.mapManager.SetCurUnlockMap(Viewed);
            Purchases.Map(Viewed);
            ShowLock();
        }
        else if (name == "BackBtn")
        {
            ShowMap(false);
            RecommandEquiped.recommandEquipedScript.ShowRecommandEquiped(true);
        }
        else if (name.EndsWith("Map") && int.TryParse(name[..^"Map".Length], out int number) && !wipe.IsRunning)
        {
            mapIndex = number;
            ShowMapSelf();
        }
    }

    public void StartGame() => UpgradeTjUI.upgradeTjUIScript.ShowUpgradeTj(true);

    protected override void OnFirstFrame() => mapScript = this;

    protected override void OnDestroyed() => mapScript = null!;

    void ShowLock()
    {
        unlockAllMap.SetActive(GameR.mapManager.maps.Count(each => each.active) < 2);
        unLockDesc.Owner.Parent!.SetActive(!Viewed.active);
        unlockOneMap.SetActive(!Viewed.active);
        if (Viewed.active)
            GameR.mapManager.SetCurMapIndex(mapIndex);
        Log.Info($"GameR.mapManager.SetCurMapIndex:{GameR.mapManager.curMapIndex1}");
    }

    /// <summary>
    /// From a full picture, closing takes 14 steps (0.01 + 0.02 and so on up to 0.14 passes 1) and
    /// opening takes 10, so the change lasts about 1.2 seconds.
    /// </summary>
    IEnumerable<Wait> ShowSelectedMap()
    {
        while (wipe.IsRunning)
        {
            yield return Wait.Seconds(WipeStep);
            wipe.Step(map);
        }
    }
}
