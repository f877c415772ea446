namespace Vantage.Engine;

/// <summary>
/// A recipe for an object with its children and components. Each copy runs the recipe again, so a recipe shares its
/// models, clips and sounds rather than making them.
/// </summary>
public sealed class Template(Func<SceneObject> build)
{
    sealed class Order(Func<SceneObject> build, Vector3? position, Quaternion? rotation, SceneObject? parent)
    {
        public SceneObject Copy { get; private set; } = null!;

        public void Fill()
        {
            Copy = build();
            Copy.SetParent(parent, keepWorldPose: false);
            if (position is { } place)
                Copy.Position = place;
            if (rotation is { } turn)
                Copy.Rotation = turn;
        }
    }

    /// <summary>The copy is in place when its creation hooks run, and they have run when this returns.</summary>
    public SceneObject Copy(Vector3? position = null, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var order = new Order(build, position, rotation, parent);
        World.Current.Graph.Wire(order, static order => order.Fill());
        return order.Copy;
    }
}
