/*
 * Builds the dialog that asks for a rating, with five stars, a plea and one button, and hands its
 * root to PlayRateFps1 on the canvas.
 */
namespace Vantage.Content;

static class RatingLayout
{
    public static void Build()
    {
        Canvas canvas = Layout.Canvas("RatingScreen", Depths.Dialogs);
        Dialog dialog = canvas.Dialog("Page", "Enjoying Vantage?", 368, 248);
        // The stars centre on -96, -48, 0, 48 and 96, with 8 between them.
        for (int star = -2; star <= 2; star++)
            dialog.Panel.Star("Star", At.Top(48 * star, 76, 40, 40));
        dialog.Panel.Text(
            "Plea",
            At.TopRow(128, 40, 40),
            "A rating helps other players find the game. Thank you for playing!",
            Theme.Body.Centered.Wrapped.In(Theme.Muted)
        );
        dialog.Panel.Button("Rate", At.Bottom(0, 24, 200, 40), "Rate the game", ButtonLook.Primary);
        canvas.Owner.Add(new PlayRateFps1 { playRateFps1 = dialog.Root.Owner });
    }
}
