/*
 * Small components that try out single SDK services in demonstration scenes, mostly as soon as the
 * scene creates them or draws its first frame. They work independently of one another.
 */
using QvSDK;
using QvSDK.Config;
using QvSDK.SelfAds;

namespace Vantage.Game;

public sealed class SDKImp : SDK;

/// <summary>A reward sink that grants nothing.</summary>
public sealed class GameImp : GameInterface;

/// <summary>Stands in for the game in a demonstration scene.</summary>
public sealed class AdsTest : Component
{
    public void FullAdsBtn() { }

    public void RewardAdsBtn() { }

    protected override void OnCreated()
    {
        // Replaces the game's reward sink, so rewards earned in this scene grant nothing.
        GameInterface.SetInterface(new GameImp());
        GameQv.packageName = Deployment.Id("DemoPackage");
    }
}

/// <summary>Opens the consent dialog, and the terms dialog over it.</summary>
public sealed class Test : Component
{
    protected override void OnFirstFrame()
    {
        string[] links =
        [
            Deployment.Link("AdNetworkPrivacy"),
            Deployment.Link("EnginePrivacy"),
            Deployment.Link("Privacy"),
        ];
        // Show returns at once, so the terms dialog opens without waiting for an answer here.
        SdkGDPRConsentDialog.Show(links, accepted => Log.Error(accepted.ToString()));
        // The first link fills the terms row and the third the privacy row; null means that
        // nothing runs on closing.
        TermsOfServiceDialog.Show(links[0], links[2], null);
    }
}

public sealed class TestFirebase : Component
{
    public FireBaseMgr? m_FireBaseMgr { get; private set; }

    public void InitFirebase() { }

    public void FetchData() { }

    protected override void OnFirstFrame() => m_FireBaseMgr = new FireBaseMgr();
}

public sealed class TestSelfAds : Component
{
    protected override void OnFirstFrame() => SelfAdsMgr.Instance.ShowMoreSelfAd(bShowExitBtn: true);
}

public sealed class @test : Component;
