namespace Vantage.Engine;

/// <summary>What a host decides before the first frame.</summary>
public sealed record WorldOptions
{
    /// <summary>Where the player's own files live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Asked before each save; none where no other game can share the folder.</summary>
    public DataFolderLock? FolderLock { get; init; }

    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    /// <summary>The templates that <see cref="Resources"/> gives by path.</summary>
    public IReadOnlyDictionary<string, Template> Templates { get; init; } = new Dictionary<string, Template>();

    /// <summary>Without them no page opens and nothing is copied.</summary>
    public IDeviceServices? Services { get; init; }

    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>Off, a load takes the same number of frames in every run.</summary>
    public bool LoadInBackground { get; init; }

    /// <summary>The mouse stands for a finger, and the game shows its touch controls.</summary>
    public bool TouchMode { get; init; }
}
