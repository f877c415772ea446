namespace Vantage.Game;

/// <summary>What the menu screens all do with their widgets and their buttons' names.</summary>
static class MenuParts
{
    /// <summary>The number in a name such as "Level7", if the name is that word and a number.</summary>
    public static int? NumberAfter(this string name, string word) =>
        name.StartsWith(word, StringComparison.Ordinal) && int.TryParse(name.AsSpan(word.Length), out int number)
            ? number
            : null;

    /// <summary>The object that holds the button being clicked.</summary>
    public static SceneObject ClickedEntry => Button.Current!.Owner.Parent!;

    public static void SetText(this SceneObject parent, string child, object value) =>
        parent.Child(child).Get<Label>().Text = $"{value}";

    public static void SetSprite(this SceneObject parent, string child, string sprite) =>
        parent.Child(child).Get<Sprite>().SpriteName = sprite;

    public static void Show(this SceneObject parent, string child, bool shown) => parent.Child(child).SetActive(shown);

    public static void ShowOnly(this SceneObject[] objects, int position)
    {
        for (int i = 0; i < objects.Length; i++)
            objects[i].SetActive(i == position);
    }

    /// <summary>Shows so many of the named children, from the first.</summary>
    public static void ShowFirst(this SceneObject parent, int count, params ReadOnlySpan<string> children)
    {
        for (int i = 0; i < children.Length; i++)
            parent.Show(children[i], i < count);
    }

    /// <summary>Puts a selection marker on an entry.</summary>
    public static void MoveOnto(this SceneObject marker, SceneObject entry)
    {
        marker.SetParent(entry, keepWorldPose: false);
        (marker.LocalPosition, marker.LocalScale) = (Vector3.Zero, Vector3.One);
    }

    /// <summary>Hides the entries at once, since destroyed ones would show for the rest of the frame.</summary>
    public static void Discard(this List<SceneObject> entries)
    {
        foreach (SceneObject entry in entries)
        {
            entry.SetActive(false);
            entry.Name = "";
            entry.Destroy();
        }
        entries.Clear();
    }

    public static SceneObject AddEntry(
        this List<SceneObject> entries,
        Template template,
        SceneObject parent,
        string name
    )
    {
        SceneObject entry = template.Copy(parent: parent);
        entry.Name = name;
        entries.Add(entry);
        return entry;
    }
}
