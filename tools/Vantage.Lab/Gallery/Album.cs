namespace Vantage.Lab;

/// <summary>A set of files for the gallery, each named "album-shot". Every subclass is found and run on a fresh game.</summary>
abstract class Album(string name)
{
    public string Name => name;
    public virtual bool TouchMode => false;

    public abstract void Shoot(Studio studio);
}
