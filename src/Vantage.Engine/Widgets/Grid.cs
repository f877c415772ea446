namespace Vantage.Engine;

/// <summary>Sets its object's active children out in rows, rightwards and downwards from their anchors.</summary>
public sealed class Grid : Component
{
    public required Vector2 CellSize { get; set; }
    public int Columns { get; set; } = 1;

    /// <summary>Each row is centred on the anchor instead of starting at it.</summary>
    public bool Centered { get; set; }

    /// <summary>Happens in every frame; call it to read the places of children added in this one.</summary>
    public void Reposition()
    {
        IReadOnlyList<SceneObject> children = Owner.Children;
        int count = 0;
        for (int i = 0; i < children.Count; i++)
            count += children[i].ActiveSelf ? 1 : 0;

        for (int i = 0, cell = 0; i < children.Count; i++)
        {
            if (!children[i].ActiveSelf)
                continue;
            (int row, int column) = Math.DivRem(cell++, Columns);
            float shift = Centered ? (Math.Min(Columns, count - row * Columns) - 1) / 2f : 0;
            children[i].LocalPosition = new Vector3(CellSize * new Vector2(column - shift, -row), 0);
        }
    }

    protected override void OnEnabled() => Reposition();

    protected override void OnLateFrame() => Reposition();
}
