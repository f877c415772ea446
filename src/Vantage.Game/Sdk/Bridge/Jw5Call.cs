using QvSDK;

namespace Vantage.Game;

/// <summary>The game's calls for the store and for sharing. There are no leaderboards or achievements to show.</summary>
public static class Jw5Call
{
    public static void RateGame() => SDKMgr.Rate();

    public static void ShareOther() => SDKMgr.ShareOther();

    public static void OpenDownload(string pName) => SDKMgr.Download(pName);

    public static void ShowLeaderboardsRequested(int maxlevel, int type) { }

    public static void ShowAchievementsRequested(int maxlevel) { }

    public static void ShowAchievementsRequested(int cv1, int cv2, int cv3, int cv4) { }
}
