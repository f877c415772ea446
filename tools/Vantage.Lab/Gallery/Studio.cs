namespace Vantage.Lab;

/// <summary>Where an album is shot: a fresh game in the window, with a stage and a camera for those that need them.</summary>
sealed class Studio : IDisposable
{
    readonly LabWindow window;
    readonly string folder;
    readonly string album;
    readonly string wantedPrefix;
    readonly List<string> files;
    Camera? camera;

    public Studio(
        LabWindow window,
        string folder,
        string album,
        string wantedPrefix,
        List<string> files,
        bool touchMode = false
    )
    {
        Host = new(configure: options => options with { TouchMode = touchMode });
        (this.window, this.folder, this.album, this.wantedPrefix, this.files) = (
            window,
            folder,
            album,
            wantedPrefix,
            files
        );
        Host.World.ScreenSize = window.Size;
    }

    public Host Host { get; }

    /// <summary>The studio's own camera. While it lives it is the main one, whatever others the scene has.</summary>
    public Camera Camera => camera = camera.IfAlive() ?? NewCamera();

    /// <summary>Empties the scene, and lays a paved floor at height 0 under the sky. The usual sun stands towards -Z.</summary>
    public void Stage(Atmosphere? atmosphere = null, bool floor = true)
    {
        foreach (SceneObject root in Scene.Roots)
            root.Destroy();
        Host.Step();
        Host.World.Visuals.Atmosphere = atmosphere ?? new Atmosphere();
        if (floor)
            Show(StudioFloor.Model);
    }

    public SceneObject Show(Model model, float yaw = 0)
    {
        var shown = new SceneObject("Model") { Euler = new(0, yaw, 0) };
        shown.Add(new ModelRenderer(model));
        return shown;
    }

    public void Show(Scenery scenery) => new SceneObject("Scenery").Add(new SceneryRenderer(scenery));

    public void Aim(Vector3 from, Vector3 to, float fieldOfView = 60)
    {
        (Camera.Owner.Position, Camera.FieldOfView) = (from, fieldOfView);
        Camera.Near = Math.Clamp(Vector3.Distance(from, to) / 20, 0.01f, 0.1f);
        Camera.Owner.LookAt(to);
    }

    /// <summary>False for a name under which no file was asked for, so that slow setting up can be skipped.</summary>
    public bool Wants(string shot) =>
        $"{album}-{shot}".StartsWith(wantedPrefix) || wantedPrefix.StartsWith($"{album}-{shot}");

    /// <summary>Steps one frame and keeps it, as the player would see it.</summary>
    public void Snap(string shot)
    {
        if (Wants(shot))
            Save($"{shot}.png", window.Screenshot(Host));
        else
            Host.Step();
    }

    /// <summary>The 3D view as it is now, with very smooth edges. Without the sky, its background is clear.</summary>
    public Texture Picture(int width, int height, bool withSky = false) =>
        Images.Resize(window.Renderer.Photograph(Host.World, width * 2, height * 2, withSky), width, height);

    /// <summary>The name's extension gives the format.</summary>
    public void Save(string name, Texture picture) => Save(name, Images.Encode(picture, name));

    public void Save(string name, byte[] contents)
    {
        string file = $"{album}-{name}";
        if (!file.StartsWith(wantedPrefix))
            return;
        File.WriteAllBytes(Path.Combine(folder, file), contents);
        files.Add(file);
    }

    public void Dispose() => Host.Dispose();

    Camera NewCamera()
    {
        Camera made = new SceneObject("StudioCamera").Add(new Camera { Layers = LayerMask.All.Without(Layers.Weapon) });
        List<Camera> cameras = Host.World.Visuals.Cameras;
        cameras.Remove(made);
        cameras.Insert(0, made);
        return made;
    }
}
