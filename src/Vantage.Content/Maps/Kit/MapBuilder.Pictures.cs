namespace Vantage.Content;

public enum PictureFinish
{
    Matt,
    Glazed,

    /// <summary>Shines by itself.</summary>
    Lit,
}

public sealed partial class MapBuilder
{
    /// <summary>How far paint lies above what it is painted on, so that the two never flicker.</summary>
    const float PaintLift = 0.008f;

    readonly PictureSheet pictures = new();

    /// <summary>An upright picture that faces +Z.</summary>
    public void Show(
        Artwork picture,
        Spot center,
        float width,
        float height,
        PictureFinish finish = default,
        Color? tint = null
    ) =>
        Use(SheetFor(finish).Tinted(tint ?? Color.White))
            .Card(Resolve(center), new(width, height), pictures.Place(picture));

    /// <summary>A picture on a flat face, its corners in order from the picture's top left to its bottom left.</summary>
    public void ShowOn(Artwork picture, PictureFinish finish, Vector3 facing, params ReadOnlySpan<Spot> corners)
    {
        (Rect place, Vector3 normal) = (pictures.Place(picture), NormalOf(corners, facing));
        Vector2[] uvs = Outline.Rectangle(place.Min, place.Max);
        int first = Use(SheetFor(finish)).Vertex(corners[0].Point, normal, uvs[0]);
        for (int i = 1; i < 4; i++)
            Model.Vertex(corners[i].Point, normal, uvs[i]);
        Model.Quad(first, first + 1, first + 2, first + 3);
    }

    /// <summary>The round middle of a picture, facing +Z.</summary>
    public void ShowRound(Artwork picture, Spot center, float radius, PictureFinish finish = default)
    {
        const int Sides = 24;
        (Rect place, Vector3 middle) = (pictures.Place(picture), Resolve(center));
        int first = Use(SheetFor(finish)).Vertex(middle, Vector3.Forward, place.Center);
        foreach (Vector2 rim in Outline.Circle(Vector2.Zero, 1, Sides))
            Model.Vertex(middle + new Vector3(rim * radius, 0), Vector3.Forward, place.Center - rim * place.Size / 2);
        for (int i = 0; i < Sides; i++)
            Model.Triangle(first, first + 1 + i, first + 1 + (i + 1) % Sides);
    }

    /// <summary>A lettered board, its back at <paramref name="center"/>.</summary>
    public void Sign(
        string text,
        Spot center,
        float width,
        float height,
        uint board,
        uint ink = 0xF4EBD6,
        PictureFinish finish = default
    )
    {
        using ModelBuilder.Scope scope = At(center);
        Trim(
            Surfaces.PaintedMetal.Tinted(board),
            (-width / 2, -height / 2, 0),
            (width / 2, height / 2, 0.04),
            0,
            Faces.All & ~Faces.Front
        );
        Show(
            new Lettering(text, Color.Hex(ink), Color.Hex(board), width / height),
            (0, 0, 0.04),
            width,
            height,
            finish
        );
    }

    /// <summary>Moves the frame so that what would face +Z lies on the ground, its top towards the heading.</summary>
    public ModelBuilder.Scope Lying(Spot spot, float heading = 0, int coat = 1) =>
        Model.At(Resolve(spot) + Vector3.Up * PaintLift * coat, new Vector3(-90, heading + 180, 0));

    public void Stain(Spot spot, float size, uint rgb = 0x141210, float strength = 0.35f)
    {
        using (Lying(spot, Between(0, 360), coat: 2))
            Use(Surfaces.Stain.Tinted(Color.Hex(rgb, strength))).Card(Vector3.Zero, new(size, size * Between(0.6f, 1)));
    }

    Surface SheetFor(PictureFinish finish) =>
        finish switch
        {
            PictureFinish.Glazed => pictures.Glazed,
            PictureFinish.Lit => pictures.Lit,
            _ => pictures.Matt,
        };
}
