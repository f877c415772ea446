namespace Vantage.Content;

public static partial class Layout
{
    /// <summary>A progress bar.</summary>
    public static Slider Bar(this Widget parent, string name, At at, Color? color = null, Color? track = null)
    {
        Sprite groove = parent.Box(name, at, track ?? Theme.Hairline);
        Color full = color ?? Theme.Amber;
        Sprite bar = groove.Box("Bar", At.Fill(), full.Shade(0.85f)).Fading(full, across: true);
        return groove.Owner.Add(new Slider { Bar = bar, Enabled = false });
    }

    /// <summary>A caption and a value over a thin bar; 28 high.</summary>
    public static (Slider Bar, Label Value) StatBar(this Widget parent, string name, At at, string caption)
    {
        Label value = parent.Stat(name, at with { Size = at.Size with { Y = 28 } }, caption, foot: 8);
        return (value.Owner.Parent!.Get<Widget>().Bar("Gauge", At.BottomRow(2, 4), Theme.Text), value);
    }

    /// <summary>A caption on the left and its value, which is returned, on the right.</summary>
    public static Label Stat(this Widget parent, string name, At at, string caption, float foot = 0)
    {
        Widget row = parent.Group(name, at);
        row.Text("Caption", At.Fill(0, 0, 0, foot), caption, Theme.Caption);
        return row.Text("Value", At.Fill(0, 0, 0, foot), "", Theme.Figure.Right.Sized(14));
    }

    /// <summary>A gold coin and an amount, which is returned.</summary>
    public static Label Coins(this Widget parent, string name, At at, float size = 16)
    {
        Widget row = parent.Group(name, at);
        row.Coin(At.Left(0, 0, size + 2, size + 2));
        return row.Text("Amount", At.Fill(size + 8, 0, 0, 0), "0", Theme.Figure.Sized(size));
    }

    /// <summary>The balance on a plate of its own, for a screen's corner; about 120 x 32.</summary>
    public static Label Purse(this Widget parent, string name, At at) =>
        parent.Framed(name, at, Theme.ButtonShape, Theme.Smoke).Coins("Coins", At.Fill(10, 0, 8, 0));

    public static Sprite Coin(this Widget parent, At at)
    {
        Sprite coin = parent.Box("Coin", at, Color.Hex(0xB9710A), Theme.Round.Fill);
        coin.Icon(At.Fill(), Icons.Coin, Color.Hex(0xFFD866)).Fading(Theme.Amber);
        return coin;
    }

    public static Sprite Star(this Widget parent, string name, At at) =>
        parent.Box(name, at, Color.Hex(0xFFDD7A), Icons.Star).Fading(Color.Hex(0xF59E0B));

    /// <summary>A key of the keyboard; it is as wide as its name needs, and grows from the place's own edge.</summary>
    public static Sprite KeyCap(this Widget parent, At at, string key)
    {
        float height = at.Size.Y;
        At fitted = at with { Size = new(MathF.Max(height, height * (0.5f + 0.44f * key.Length)), height) };
        Sprite cap = parent.Box("Key", fitted, Theme.Text.WithAlpha(0.92f), Theme.CardShape.Fill);
        cap.Text(
            "Label",
            At.Fill(1),
            key,
            new TextStyle(height * 0.66f, Theme.Ink, Bold: true, Capitals: true).Centered
        );
        return cap;
    }

    /// <summary>A hidden page with a load's progress, over the current map's picture. The slider's object is the page: show that.</summary>
    public static Slider LoadBar(this Widget parent, string name = "LoadBar")
    {
        Sprite page = parent.Page(name, Color.Hex(0x55616F)).Fading(Color.Hex(0x141A22)).FadesIn();
        (page.Sheet, page.Fit) = (Portraits.Named, PictureFit.Cover);
        page.EachFrame(backdrop => backdrop.SpriteName = GameR.mapManager.CurSceneName);
        page.Icon(At.Center(0, 56, 56, 56), Icons.Crosshair, Theme.Amber).Owner.Add(new Spinner());
        page.Text(
            "Caption",
            At.Center(0, -4, 320, 24),
            "Loading",
            Theme.Title.Centered.Sized(18) with
            {
                Tracking = 0.3f,
            }
        );
        Sprite bar = page.Box("Track", At.Center(0, -36, 320, 4), Theme.Hairline).Box("Bar", At.Fill(), Theme.Amber);
        return page.Owner.Add(new Slider { Bar = bar, Enabled = false });
    }

    /// <summary>
    /// Where the toast shows unless a scene says otherwise: just above the banner's strip, and no wider. A page's
    /// buttons keep a little above its foot there, and those beside the banner and in the HUD's corners are clear.
    /// </summary>
    public static readonly At ToastPlace = At.Bottom(0, 50, 320, 24);

    /// <summary>What every scene holds: the screen's scale factors and the toast.</summary>
    /// <param name="toastPlace">Where the toast covers no control that the scene has.</param>
    public static void AddScreenServices(At? toastPlace = null)
    {
        Canvas canvas = Canvas("Toast", Depths.Toast);
        canvas.Owner.Add<AdjustGui>();

        Widget toast = canvas.Group("Message", toastPlace ?? ToastPlace).Hidden();
        toast.Alpha = 0;
        toast.Ribbon(Theme.Ink.WithAlpha(0.94f));
        toast.Group("Line", At.BottomRow(0, 1)).Ribbon(Theme.Amber);
        canvas.Owner.Add(
            new ShowMessage
            {
                guiText = toast.Text("Label", At.Fill(16, 0, 16, 0), "", Theme.Body.Centered with { Bold = true }),
                msgPanel = toast.Owner,
                ta = [toast.Owner.Add(new TweenAlpha(0, 1) { Enabled = false })],
            }
        );
    }

    /// <summary>Fills a widget with a band that fades out at both ends.</summary>
    public static void Ribbon(this Widget parent, Color color)
    {
        Color clear = color.WithAlpha(0);
        Part(0, 0.2f, clear, color);
        Part(0.2f, 0.8f, color, color);
        Part(0.8f, 1, color, clear);

        void Part(float from, float to, Color left, Color right) =>
            parent
                .Box("Ribbon", At.Fill() with { AnchorMin = new(from, 0), AnchorMax = new(to, 1) }, left)
                .Fading(right, across: true);
    }

    sealed class Spinner : Component
    {
        const float DegreesPerSecond = -120;

        protected override void OnAnimate() => Owner.Turn(Vector3.Forward, DegreesPerSecond * Clock.RealDelta);
    }
}
