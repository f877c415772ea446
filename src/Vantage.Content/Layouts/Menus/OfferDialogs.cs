/*
 * Builds the dialogs that offer coins, weapons and packs. Each method lays out a dialog, creates
 * the component that drives it with references to the dialog's parts, and adds that component to
 * the owner of the canvas or widget it was given. Clicks mostly go to one response method through
 * HandledBy, while the weapon trial connects its two buttons one by one. Both packs share the
 * layout made by Pack.
 */
namespace Vantage.Content;

/// <summary>The offers of the survival flow and of a match.</summary>
static class OfferDialogs
{
    /// <summary>The offers of a battle scene; <paramref name="starterIcon"/> is the HUD's button for the newcomer's pack.</summary>
    public static void AddToBattle(SceneObject starterIcon)
    {
        Canvas canvas = Layout.Canvas("Offers", Depths.Pages);
        WeaponTrial(canvas);
        WeaponSale(canvas);
        StarterPack(canvas, starterIcon);
    }

    public static void CoinShop(Widget dialogs)
    {
        Dialog dialog = dialogs.Dialog("CoinShop", "Free coins", 368, 336);
        // This button ends up with two handlers. HandledBy below runs with its default routing,
        // which adds the shop's response and leaves the ad call in place.
        dialog.Panel.FreeCoinsOffer("FreeCoinsBtn").OnClick(Ads.ShowRewordAds);
        dialog.Root.HandledBy(
            dialogs.Owner.Add(new ShopCoinsUI { shopCoinsUI = dialog.Root.Owner }).ShopCoinsBtnResponse
        );
    }

    /// <summary>
    /// The caller owns the icon; the pack's component only receives a reference to it, as the sole
    /// element of its array.
    /// </summary>
    public static void WeaponPack(Widget dialogs, SceneObject icon)
    {
        Dialog dialog = Pack(
            dialogs,
            "WeaponPack",
            "Weapon pack",
            "Two classics, sold in the lobbies.",
            GUNS.AK47,
            GUNS.AWP
        );
        var pack = new GiftUI
        {
            giftUI = dialog.Root.Owner,
            giftScale = dialog.Entrance(),
            liBaoObj = [icon],
        };
        dialog.Root.HandledBy(dialogs.Owner.Add(pack).GiftBtnResponse);
    }

    /// <summary>
    /// Serves the battle scene through AddToBattle, with the HUD's button as the icon, and can be
    /// called directly with another.
    /// </summary>
    public static void StarterPack(Widget dialogs, SceneObject icon)
    {
        Dialog dialog = Pack(
            dialogs,
            "StarterPack",
            "Starter pack",
            "Every recruit is issued these. They are already in your armory.",
            GUNS.M16,
            GUNS.AWP,
            GUNS.deagle
        );
        var pack = new NewPGiftUI
        {
            newpGiftUI = dialog.Root.Owner,
            newpGiftScale = dialog.Entrance(),
            libaoObj = icon,
        };
        dialog.Root.HandledBy(dialogs.Owner.Add(pack).NewPGiftBtnResponse);
    }

    /// <summary>
    /// Makes one card for each gun, in the order given, and leaves the component and the click
    /// handling to the caller.
    /// </summary>
    static Dialog Pack(Widget dialogs, string name, string title, string text, params GUNS[] guns)
    {
        // Each card takes 192, of which 184 is the card. Two guns give a width of 424: the cards
        // start at 24 and 216, and the last ends at 400, leaving 24 on the right to match the
        // left.
        Dialog dialog = dialogs.Dialog(name, title, guns.Length * 192 + 40, 256);
        // The enum's number is the key that the weapon manager looks up, so GUNS and the manager's
        // numbering have to agree.
        foreach ((int position, WeaponR weapon) in guns.Select(gun => GameR.weaponManager.GetWeapon((int)gun)).Index())
        {
            Sprite card = dialog.Panel.Card(weapon.name, At.TopLeft(24 + position * 192, 72, 184, 128));
            card.Showcase("Picture", At.Top(0, 12, 168, 80)).SpriteName = weapon.spriteName;
            card.Text("Name", At.BottomRow(8, 24, 8), weapon.name, Theme.Heading.Centered);
        }
        dialog.Panel.Text("Text", At.BottomRow(16, 24, 24), text, Theme.Body.Centered.In(Theme.Muted));
        return dialog;
    }

    static void WeaponTrial(Widget canvas)
    {
        // No close button is asked for, so that declining has a single route, the "No thanks"
        // button.
        Dialog dialog = canvas.Dialog("WeaponTrial", "Try it for this match", 480, 328, close: null);
        Widget bottom = dialog.Panel.Group("Bottom", At.BottomRow(20, 44, 24));
        Button accept = bottom.Button(
            "BtnTryWp",
            At.Right(0, 0, 264, 44),
            "Watch an ad",
            ButtonLook.Primary,
            Icons.Video
        );
        Button decline = bottom.Button("BtnClose", At.Left(0, 0, 160, 44), "No thanks", ButtonLook.Quiet);
        // The pictures of the weapons on offer are stacked here, each filling the same space.
        // ImgWps keeps them in the manager's order, so an index picks the weapon to show.
        Widget stand = dialog.Panel.Showcase("Stand", At.Top(0, 64, 400, 148));
        TryWpUI trial = canvas.Owner.Add(
            new TryWpUI
            {
                TryWpUIPanel = dialog.Root.Owner,
                BtnClose = decline.Owner,
                WpName = dialog.Panel.Text("Name", At.TopRow(216, 32, 24), "", Theme.Title.Centered.In(Theme.Amber)),
                ImgWps =
                [
                    .. GameR
                        .weaponManager.weapons.Take(TryWpUI.WeaponsOnOffer)
                        .Select(weapon => stand.Named(weapon.name, At.Fill(), weapon.spriteName).Owner),
                ],
            }
        );
        // Connected only now, because the handlers belong to the component, which itself needed
        // the decline button when it was created.
        accept.OnClick(trial.BtnTryWpOnceClick);
        decline.OnClick(trial.BtnCloseClick);
        // Going back clicks the decline button, so both ways out run the same handler.
        dialog.Root.Owner.Add(new Modal { Back = decline.Click });
    }

    static void WeaponSale(Widget canvas)
    {
        // The title starts empty because its label is handed over below as gunName. "OK" is the
        // name given to the close button.
        Dialog dialog = canvas.Dialog("WeaponSale", "", 448, 320, close: "OK");
        dialog.Panel.Button("Unlock", At.Bottom(0, 20, 208, 44), "Unlock", ButtonLook.Primary, Icons.Unlock);
        var sale = new TJWpUI
        {
            tJWpUI = dialog.Root.Owner,
            gunName = dialog.Title,
            gunSprite = dialog.Panel.Showcase("Picture", At.Top(0, 64, 384, 144)),
            price = dialog.Panel.Text("Price", At.TopRow(212, 28, 24), "", Theme.Figure.Centered.In(Theme.Amber)),
        };
        dialog.Root.HandledBy(canvas.Owner.Add(sale).TJWpBtnResponse);
    }
}
