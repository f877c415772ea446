/*
 * Gives the event code a back end that delivers nothing. Analytics.Event reaches it through the
 * single FireBaseMgr.Instance and reads FirebaseInitialized to choose between storing a name and
 * passing it to FireBaseAnalytics. There the call is queued on OstrelThread and ends in an empty
 * Send.
 */
using QvSDK.Analytics;
using QvSDK.RemoteConfig;
using QvSDK.Tools;

// Where an analytics, remote configuration or attribution service would be attached. This game has none.

namespace QvSDK
{
    public sealed class FireBaseMgr
    {
        static FireBaseMgr? instance;

        public static FireBaseMgr Instance => instance ??= new FireBaseMgr();

        public FireBaseAnalytics FireBaseAnalytics { get; set; } = new();
        public FireBaseRemoteConfig FireBaseRemoteConfig { get; set; } = new();
        /// <summary>
        /// Starts false, and Analytics.Event then only adds to its EventList. Once it is true, the
        /// next event first passes on the stored names, provided IsEnableAnalytics is set.
        /// </summary>
        public bool FirebaseInitialized { get; set; }
        public bool FirebaseInitializedAvailable { get; set; }
    }
}

namespace QvSDK.Analytics
{
    public sealed class FireBaseAnalytics
    {
        public void InitializeFirebase() => Log.Info("Firebase: Initialize Analytics");

        /// <summary>
        /// Dots become underscores, so "Ad.Show" is passed on as "Ad_Show"; a null name stays null.
        /// </summary>
        public void Event(string? name) => OstrelThread.executeInUpdate(() => Send(name?.Replace('.', '_')));

        public void Event(string name, string parameterName, double value) => PostWithParameter();

        public void Event(string name, string parameterName, int value) => PostWithParameter();

        public void Event(string name, string parameterName, string value) => PostWithParameter();

        /// <summary>
        /// The overloads with a parameter drop their arguments and queue an empty action.
        /// </summary>
        static void PostWithParameter() => OstrelThread.executeInUpdate(() => { });

        static void Send(string? name) { }
    }
}

namespace QvSDK.RemoteConfig
{
    public sealed class FireBaseRemoteConfig;
}

namespace Vantage.Game
{
    public sealed class Analitycs : Component;

    public static class Tenjinqv
    {
        public static string API_KEY => QvSDK.Config.Deployment.Key("Attribution");

        public static void Start() { }

        public static void ApplicationPause(bool pauseStatus) { }
    }
}
