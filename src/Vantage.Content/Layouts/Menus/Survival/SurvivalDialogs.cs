/*
 * Builds the survival flow's dialogs: settings, help, codes, the level briefing and two defense
 * offers, then calls on OfferDialogs and BattleScreens for the rest. Each method here follows one
 * pattern: make the dialog, put its changing parts into a controller, add that controller to the
 * dialogs' owner and route the dialog's clicks to it. WithOk supplies the common shape with a
 * single closing button. UpgradeSection is shared by the two dialogs that sell defense levels.
 */
namespace Vantage.Content;

/// <summary>The dialogs of the survival flow.</summary>
static class SurvivalDialogs
{
    /// <summary>
    /// Shared by WithOk and the briefing's Start button, so the main button keeps its place from
    /// dialog to dialog.
    /// </summary>
    static readonly At okButton = At.Bottom(0, 20, 176, 40);

    /// <summary>
    /// The two icons belong to the flow's bar, so the bar must exist before this is called. They
    /// are passed on to the weapon pack and the starter pack.
    /// </summary>
    public static void Build(Widget dialogs, SceneObject giftIcon, SceneObject starterIcon)
    {
        Settings(dialogs);
        Help(dialogs);
        Codes(dialogs);
        Briefing(dialogs);
        Upgrade(dialogs);
        LastOffer(dialogs);
        OfferDialogs.CoinShop(dialogs);
        OfferDialogs.WeaponPack(dialogs, giftIcon);
        OfferDialogs.StarterPack(dialogs, starterIcon);
        BattleScreens.AddProgress();
    }

    /// <summary>
    /// Passes close: null and adds its own button instead. The button is named "OK" whatever its
    /// caption says, so a handler can go by the name even where the player reads "To battle".
    /// </summary>
    static Dialog WithOk(Widget dialogs, string name, string title, float width, float height, string caption = "OK") =>
        dialogs
            .Dialog(name, title, width, height, close: null)
            .With(dialog => dialog.Panel.Button("OK", okButton, caption, ButtonLook.Primary));

    static void Settings(Widget dialogs)
    {
        Dialog dialog = WithOk(dialogs, "Settings", "Settings", 400, 272);
        dialog.Panel.Text("SoundCaption", At.TopLeft(32, 76, 160, 36), "Sound", Theme.Caption.Sized(11));
        // One place for both sound buttons: they stand for the two states of a single switch, and
        // one at a time should show.
        At sound = At.TopRight(32, 76, 104, 36);
        (Slider slider, Label value) = dialog.Panel.Setting("Sensitivity", At.TopRow(132, 48, 24), "Sensitivity");
        // The slider's value is an offset above LeastSensitivity. At 0 the label therefore shows
        // LeastSensitivity itself, with two decimals, and it follows the slider without a change
        // handler.
        value.EachFrame(label => label.Print($"{slider.Value + SettingUI.LeastSensitivity:0.00}"));
        var settings = new SettingUI
        {
            settingUI = dialog.Root.Owner,
            soundOn = dialog.Panel.Button("MOn", sound, "On", ButtonLook.Gain, Icons.Sound).Owner,
            soundOff = dialog.Panel.Button("MOff", sound, "Off", ButtonLook.Quiet, Icons.Muted).Owner,
            sensitivity = slider,
            ts = dialog.Entrance(),
        };
        // The controller is added to the dialogs' owner, while the clicks come from the dialog's
        // own root.
        dialog.Root.HandledBy(dialogs.Owner.Add(settings).SettingBtnResponse);
    }

    static void Help(Widget dialogs)
    {
        Dialog dialog = WithOk(dialogs, "Help", "Help", 448, 320);
        dialog.Panel.Explained(
            At.TopRow(72, 80, 24),
            Icons.Mouse,
            "Controls",
            "Each button in a match shows its key. Hold Tab to free the pointer."
        );
        dialog.Panel.Explained(
            At.TopRow(160, 80, 24),
            Icons.Chat,
            "Something wrong?",
            "Send us vantage.log from the game's data folder, and tell us what you did."
        );
        dialog.Root.HandledBy(dialogs.Owner.Add(new KeFu { keFuObj = dialog.Root.Owner }).KeFuBtnResponse);
    }

    static void Codes(Widget dialogs)
    {
        Dialog dialog = WithOk(dialogs, "Codes", "Exchange code", 400, 232);
        // The field is named "Input" and is not passed to the controller, which receives just the
        // dialog's root object.
        dialog.Panel.Field("Input", At.TopRow(76, 40, 24), "Your code");
        dialog.Panel.Text("Note", At.TopRow(126, 24, 24), "No codes are being accepted at the moment.", Theme.Note);
        dialog.Root.HandledBy(dialogs.Owner.Add(new Exchange { exchangeObj = dialog.Root.Owner }).ExchangeBtnResponse);
    }

    static void Briefing(Widget dialogs)
    {
        // The title is empty because it depends on the level; dialog.Title is handed to the
        // controller below to be set. This dialog does not use WithOk: it keeps the default close
        // setting and adds Start as its main button.
        Dialog dialog = dialogs.Dialog("Briefing", "", 400, 296);
        dialog.Panel.Button("Start", okButton, "Start", ButtonLook.Primary, Icons.Play);
        var briefing = new LevelInfoUI
        {
            levelSelectedUI = dialog.Root.Owner,
            title = dialog.Title,
            task1 = dialog.Panel.Task(0, Icons.Zombie),
            task2 = dialog.Panel.Task(1, Icons.Warning),
            task3 = dialog.Panel.Task(2, Icons.Skull),
            bgScale = dialog.Entrance(),
        };
        dialog.Root.HandledBy(dialogs.Owner.Add(briefing).LevelSelectedBtnResponse);
    }

    static void Upgrade(Widget dialogs)
    {
        Dialog dialog = WithOk(dialogs, "DefenseUpgrade", "Upgrade defense", 384, 368);
        // Created before the section, because UpgradeSection writes its labels and slider into
        // this object.
        var upgrade = new UpgradeUI { upgradeUI = dialog.Root.Owner, ts = dialog.Entrance() };
        UpgradeSection(dialog.Panel.Card("Upgrade", At.Top(0, 68, 336, 224)), upgrade);
        dialog.Root.HandledBy(dialogs.Owner.Add(upgrade).QUpgradeDefenseBtnResponse);
    }

    static void LastOffer(Widget dialogs)
    {
        Dialog dialog = WithOk(dialogs, "LastOffer", "Before you go", 688, 368, "To battle");
        // Cards of 316 at a pitch of 324 leave a gap of 8. Together they take 640 of the dialog's
        // 688, which leaves 24 on either side.
        Widget row = dialog.Panel.Row("Sections", At.TopRow(68, 224), pitch: 324);
        // Both cards are given the same centred place; the row is what sets them side by side.
        Sprite defense = row.Card("Upgrade", At.Center(0, 0, 316, 224));
        Sprite weapon = row.Card("Weapon", At.Center(0, 0, 316, 224));
        weapon.Text("Caption", At.TopRow(12, 16, 16), "Recommended weapon", Theme.Caption.Centered.In(Theme.Amber));
        weapon.Text("Where", At.BottomRow(12, 18, 16), "Unlock it at the loadout check.", Theme.Note.Centered);
        // Keeps the two cards as separate objects, upgradeObj and tjObj, so that either can be
        // shown or hidden without the other.
        var offer = new UpgradeTjUI
        {
            upgradeTjUI = dialog.Root.Owner,
            ts = dialog.Entrance(),
            upgradeObj = defense.Owner,
            tjObj = weapon.Owner,
            gunName = weapon.Text("Name", At.TopRow(30, 28, 16), "", Theme.Title.Centered),
            gunSprite = weapon.Showcase("Picture", At.Top(0, 62, 272, 100)),
            price = weapon.Text("Price", At.BottomRow(34, 24, 16), "", Theme.Figure.Centered),
        };
        // Fills the fields that this offer has in common with the plain upgrade dialog; the
        // initializer above sets the rest.
        UpgradeSection(defense, offer);
        dialog.Root.HandledBy(dialogs.Owner.Add(offer).UpgradeDefenseTjBtnResponse);
    }

    /// <summary>
    /// Takes the DefenseUpgrade type, so both upgrade dialogs get the same widgets and fields. The
    /// current level stands at -64 and the next at +64, with the arrow between them. The card
    /// should be about 316 wide and 224 high, as both callers make it.
    /// </summary>
    static void UpgradeSection(Widget card, DefenseUpgrade upgrade)
    {
        upgrade.tjUpgradeTo = card.Text("Advice", At.TopRow(12, 16, 16), "", Theme.Caption.Centered.In(Theme.Amber));
        upgrade.leftDefenseV = card.Text("From", At.Top(-64, 44, 88, 48), "", Theme.Display.Centered.Sized(36));
        card.Icon(At.Top(0, 56, 24, 24), Icons.Next, Theme.Muted);
        upgrade.rightDefenseV = card.Text(
            "To",
            At.Top(64, 44, 88, 48),
            "",
            Theme.Display.Centered.Sized(36).In(Theme.Green)
        );
        upgrade.defenseSlider = card.Bar("Progress", At.TopRow(108, 8, 16), Theme.Green);
        upgrade.nd = card.Text("Need", At.TopRow(128, 20, 16), "", Theme.Note.Centered);
        // This is the price label inside the button, not the button itself.
        upgrade.needCoins = card.PriceButton(
            "UpgradeHold",
            At.BottomRow(16, 40, 16),
            "Hold to upgrade",
            ButtonLook.Gain
        );
        // The hold behaviour has to sit on the button, which is the parent of the price label's
        // owner. Added to the label's own object, it would not cover the whole button.
        upgrade.needCoins.Owner.Parent!.Add<UpgradeBtnClick>();
    }
}
