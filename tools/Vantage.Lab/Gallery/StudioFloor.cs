namespace Vantage.Lab;

/// <summary>Paving in slabs of one metre, which gives every picture its scale.</summary>
static class StudioFloor
{
    public static Material Paving { get; } = new() { Texture = Painter.Paint(256, 256, PaintSlab) };

    public static Model Model { get; } =
        new ModelBuilder().Use(Paving).Block(new(-400, -1, -400), new(400, 0, 400)).Build();

    static void PaintSlab(Painter painter)
    {
        painter.Fill(Color.Hex(0x6F6D69));
        painter.Rectangle(1.5f, 1.5f, 253, 253, Color.Hex(0x96938C), corner: 3);
        painter.Mottle(patches: 0.06f, grain: 0.04f);
    }
}
