using QvSDK.Tools;

namespace Vantage.Content;

/// <summary>The ad network's full-screen ads. The close button and the Back key work from the first frame.</summary>
static class AdLayouts
{
    /// <summary>Real seconds.</summary>
    const float SpotLength = 8;

    public static Widget Interstitial() => Poster("Interstitial", length: 0).Canvas;

    /// <summary>Made as the ad opens, so it shows what this one brings: coins, or the weapon that the trial lends.</summary>
    public static Widget Rewarded()
    {
        (Canvas canvas, Widget page, Label line, AdProduct product) = Poster("Rewarded", SpotLength);
        WeaponR? lent = TryWpUI.OnOffer;
        Sprite plate = page.Framed(
            "Reward",
            At.BottomLeft(16, 20, lent is null ? 256 : 296, 32),
            Theme.ButtonShape,
            Theme.Smoke
        );
        float words = 36;
        if (lent is null)
            plate.Coin(At.Left(10, 0, 18, 18));
        else
        {
            plate.Named("Weapon", At.Left(8, 0, 60, 28), lent.spriteName);
            words = 76;
        }
        canvas.Owner.Add(
            new SpotPlayer(
                product.Lines,
                line,
                lent is null ? "Your reward comes in" : $"{lent.name} for this match in"
            )
            {
                Status = plate.Text("Label", At.Fill(words, 0, 8, 0), "", Theme.Heading.Sized(11)),
                Progress = page.Bar("Progress", At.BottomRow(0, 4)),
                Trial = lent is null ? null : (lent, plate.Owner),
            }
        );
        return canvas;
    }

    static (Canvas Canvas, Widget Page, Label Line, AdProduct Product) Poster(string name, float length)
    {
        AdProduct product = Dice.Pick(AdProduct.All);
        Canvas canvas = SdkTemplates.Canvas(name, SdkTemplates.AdDepth, tall: false);
        AdSpot spot = canvas.Owner.Add(new AdSpot { Length = length });
        Sprite page = canvas.Box("Page", At.Fill(), product.Shade).FadesIn();
        page.Blocks = true;
        page.Image("Picture", At.Fill(), product.Poster, SdkTools.IsPortrait ? PictureFit.Contain : PictureFit.Cover)
            .Owner.Add(new TweenScale(1, 1.08f) { Duration = SpotLength });

        Widget words = page.Group("Words", At.Center(-172, 8, 360, 152));
        words.Text("Kind", At.TopRow(0, 20), product.Kind, Theme.Heading.In(product.Accent) with { Tracking = 0.2f });
        words.Text("Name", At.TopRow(24, 72), product.Name, Theme.Display.Sized(60).Shadowed with { Tracking = 0.02f });
        words.Box("Accent", At.TopLeft(2, 102, 56, 3), product.Accent);
        Label line = words.Text("Line", At.TopRow(116, 32), product.Lines[0], Theme.Body.Sized(22).Shadowed);

        page.AdMark(At.TopLeft(16, 16, 40, 24));
        page.KeyCap(At.TopRight(64, 28, 0, 16), "Esc");
        Button close = page.IconButton("CloseAd", At.TopRight(16, 16, 40, 40), Icons.Close, ButtonLook.Quiet, false);
        page.TakesBack(close.OnClick(spot.Close));
        return (canvas, page, line, product);
    }

    /// <summary>Goes through a spot's lines, and tells how long there is to go.</summary>
    /// <param name="coming">What the count of seconds follows.</param>
    sealed class SpotPlayer(string[] lines, Label line, string coming) : Component
    {
        /// <summary>The share of a line's time that it takes to fade in.</summary>
        const float FadeShare = 0.15f;

        public required Label Status { get; init; }
        public required Slider Progress { get; init; }

        /// <summary>The weapon that this spot lends, and the plate that promises it; null for coins.</summary>
        public (WeaponR Weapon, SceneObject Plate)? Trial { get; init; }

        protected override void OnLateFrame()
        {
            // A match that ends while the spot plays takes its trial with it, and the promise goes too.
            if (Trial is var (weapon, plate) && TryWpUI.OnOffer != weapon)
                plate.SetActive(false);

            AdSpot spot = Owner.Get<AdSpot>();
            Progress.Value = 1 - spot.SecondsLeft / spot.Length;
            float position = Progress.Value * lines.Length;
            int shown = Math.Min((int)position, lines.Length - 1);
            (line.Text, line.Alpha) = (lines[shown], (position - shown) / FadeShare);

            if (spot.SecondsLeft > 0)
                Status.Print($"{coming} {MathF.Ceiling(spot.SecondsLeft)} s");
            else
                (Status.Text, Status.Color) = ("Reward earned: close to collect", Theme.Green);
        }
    }
}
