/*
 * Drives material properties from a list of motion layers. OnFrame reads only mMapping, the layers
 * of mLayers grouped by Target, so each change to the list must be followed by Regroup. In each
 * frame a group is combined into one value for the material of its part. A component that finds
 * another enabled one on its object removes itself on its first frame.
 */
namespace MaterialMotion;

/// <summary>Animates the materials of its object's model, and so of every object that shares them.</summary>
public sealed class MaterialMotion : Component
{
    public List<MotionLayer> mLayers = [];

    List<MotionLayer[]> mMapping = [];

    public void AddLayer()
    {
        mLayers.Add(new MotionLayer());
        Regroup();
    }

    /// <summary>
    /// IndexOf gives -1 for a layer that is not in the list, which the range check in the other
    /// overload ignores.
    /// </summary>
    public void RemoveLayer(MotionLayer pLayer) => RemoveLayer(mLayers.IndexOf(pLayer));

    public void RemoveLayer(int pIndex)
    {
        if (pIndex >= 0 && pIndex < mLayers.Count)
            mLayers.RemoveAt(pIndex);
        Regroup();
    }

    public void Reset()
    {
        mLayers.Clear();
        AddLayer();
    }

    protected override void OnFirstFrame()
    {
        // One that has given way is disabled, and so no longer counts against the next.
        if (Owner.Components.Any(other => other != this && other is MaterialMotion { Enabled: true }))
        {
            Log.Warning($"{Owner.Name} has more than one MaterialMotion");
            Enabled = false;
            Remove();
        }
        Regroup();
    }

    protected override void OnFrame()
    {
        if (Owner.Find<ModelRenderer>()?.Model.Parts is not { Length: > 0 } parts)
            return;
        // The clamp sends an index past the end to the last part: with 3 parts, 5 becomes 2. A
        // group is never empty, and its first layer can speak for the rest, since they share the
        // same Target.
        foreach (MotionLayer[] group in mMapping)
            Animate(parts[Math.Clamp(group[0].mMaterialID, 0, parts.Length - 1)].Material, group);
    }

    void Regroup() => mMapping = [.. mLayers.GroupBy(layer => layer.Target, (_, group) => group.ToArray())];

    static void Animate(Material material, MotionLayer[] group)
    {
        Vector2 sum = Vector2.Zero;
        Color mean = default;
        for (int i = 0; i < group.Length; i++)
        {
            sum += group[i].EvaluateVector2(Clock.Now);
            // A running mean with weights 1, 1/2, 1/3: reds of 0.2, 0.6 and 1 give 0.2, 0.4 and
            // 0.6.
            mean = Color.Lerp(mean, group[i].EvaluateColor(Clock.Now), 1f / (i + 1));
        }

        switch (group[0].mMotionProperty)
        {
            case MotionPropertyType.Float or MotionPropertyType.Range:
                material.Set(group[0].mShaderProperty, sum.X);
                break;
            case MotionPropertyType.Color:
                material.Set(group[0].mShaderProperty, mean);
                break;
            case MotionPropertyType.TexEnv when group[0].mTextureMotionType == TextureMotionType.scale:
                material.TextureScale = sum;
                break;
            case MotionPropertyType.TexEnv:
                // Whole tiles are dropped and the sign is kept: 2.75 becomes 0.75, and -1.25
                // becomes -0.25.
                material.TextureOffset = new(sum.X % 1, sum.Y % 1);
                break;
        }
    }
}
