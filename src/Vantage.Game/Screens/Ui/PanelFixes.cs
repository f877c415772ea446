/*
 * Corrects the clip rectangle or the scale of panels after the layout has been stretched. The base
 * class waits Delay seconds after the first frame and calls Fit once, so a later resize is not
 * followed. Each subclass decides in Fit which helpers to use: ScaleClip changes only the clip,
 * EvenOutScale only the panel's scale.
 */
namespace Vantage.Game;

/// <summary>Fits a clipping panel, once, to a layout that was stretched to the screen.</summary>
public abstract class PanelFix : Component
{
    protected static Vector2 ScreenScale => new(AdjustGui.xScale, AdjustGui.yScale);

    protected Panel PanelScript => field ??= Owner.Get<Panel>();

    /// <summary>Seconds after the first frame.</summary>
    protected virtual float Delay => 0.5f;

    protected abstract void Fit();

    protected override void OnFirstFrame() => StartRoutine(FitLater());

    protected void ScaleClip(Vector2 center, Vector2 size) =>
        PanelScript.ClipRange *= new Vector4(center, size.X, size.Y);

    /// <summary>Scales the panel evenly, by its depth, leaving its content as it is; returns the stretch taken out.</summary>
    protected Vector2 EvenOutScale()
    {
        (SceneObject? parent, SceneObject child) = (Owner.Parent, Owner.Children[0]);
        // Both links are cut before the scale changes, to keep the parent's scale and the child's
        // size out of it. Only the first child is detached, and there must be one. A scale of
        // (3.2, 2.4, 2) becomes 2 on each axis, and (1.6, 1.2) is returned.
        Owner.SetParent(null);
        child.SetParent(null);
        Vector3 scale = Owner.LocalScale;
        Owner.LocalScale = new(scale.Z);
        Owner.SetParent(parent);
        child.SetParent(Owner);
        return new Vector2(scale.X, scale.Y) / scale.Z;
    }

    IEnumerable<Wait> FitLater()
    {
        yield return Wait.Seconds(Delay);
        Fit();
    }
}

public sealed class ScrollViewPanel : PanelFix
{
    /// <summary>Its position becomes the clip's offset.</summary>
    public required SceneObject tTran;

    protected override float Delay => 1;

    protected override void Fit()
    {
        (Vector3 position, Vector3 scale) = (tTran.Position, Owner.Scale);
        Log.Info(
            $"soft clip scale:{scale} panel.clipRange:{PanelScript.ClipRange} panel.clipOffset:{PanelScript.ClipOffset}"
        );
        Log.Info($"tTran.position:{position} AdjustGui.xScal:{AdjustGui.xScale} pos.x:{position.X} scale.x:{scale.X}");
        // The centre is multiplied by one and so stays; only the size grows with the screen.
        ScaleClip(Vector2.One, ScreenScale);
        PanelScript.ClipOffset = new(position.X / scale.X, position.Y / scale.Y);
    }
}

public sealed class SubPanelPosition : PanelFix
{
    protected override void Fit()
    {
        Vector2 stretch = EvenOutScale();
        // The clip takes over the stretch that left the scale: 3.2 in width was one factor, and is
        // now 2 from the scale times 1.6 from the clip.
        ScaleClip(stretch, stretch);
    }
}

public sealed class SubPanelPosition2 : PanelFix
{
    protected override void Fit() => EvenOutScale();
}

public sealed class SubPanelPosition3 : PanelFix
{
    protected override void Fit() => ScaleClip(ScreenScale, ScreenScale);
}
