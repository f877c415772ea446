namespace QvSDK.Tools;

static class Persistent
{
    /// <summary>The stored component, else one in the scene, else a new one on an object that outlives scenes.</summary>
    public static T Get<T>(ref T? stored, string name)
        where T : Component, new() =>
        stored = stored.IfAlive() ?? Scene.Find<T>() ?? new SceneObject(name) { OutlivesScene = true }.Add<T>();
}
