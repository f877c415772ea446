/*
 * Builds the battle HUD under one "Play" group and gives its moving parts to a PlayUI component.
 * Build makes the scope, the hit flash and the radar first, then the goals, slots, ammunition and
 * buttons, and the rest while it fills in PlayUI. The helpers return just the labels, sprites,
 * sliders and tweens that PlayUI needs. Some widgets look after themselves instead: callbacks run
 * each frame read the player's health, the weapon's name and the length of the time text.
 */
namespace Vantage.Content;

/// <summary>The HUD. With a mouse it keeps to the corners; for fingers its buttons grow and leave room for the stick.</summary>
static partial class HudLayout
{
    /// <summary>
    /// Inclusive: health of exactly 30 is already red, while 30.4 is not, and shows as 31.
    /// </summary>
    const float LowHealth = 30;

    static readonly TextStyle Number = Theme.Figure.Shadowed;

    /// <summary>For fingers, above the items and short of the reload button, which stand where it would be.</summary>
    public static At ToastPlace => Input.TouchMode ? At.Bottom(0, 64, 288, 24) : Layout.ToastPlace;

    /// <summary>
    /// The player is needed only by the radar. Later children draw over earlier ones, so the order
    /// of the calls is also the order of the layers.
    /// </summary>
    public static PlayUI Build(SceneObject player)
    {
        Canvas canvas = Layout.Canvas("Hud", Depths.Hud);
        Widget root = canvas.Group("Play");
        // Comes first so that the black tube round the lens lies beneath the other controls and
        // does not cover them.
        SceneObject scope = ScopeLayout.Overlay(root);
        Tween hitFlash = HitFlash(root);
        RadarLayout.Build(root, player);

        Widget goals = root.Row("Goals", At.Top(0, 12, 0, 28), pitch: 84);
        Label level = Chip(goals, "Level", Icons.Flag);
        Label kills = Chip(goals, "Kills", Icons.Skull);
        Label time = Chip(goals, "Time", Icons.Clock).EachFrame(ReddenLastSeconds);
        Sprite taskBox = root.Box("Task", At.Top(0, 44, 136, 22), Theme.Smoke, Theme.CardShape.Fill);

        Slot medkit = ItemSlot(root, "MedicalBtn", 0, Icons.Medkit);
        Slot grenade = ItemSlot(root, "GenageBtn", 1, Icons.Grenade);
        Slot decoy = ItemSlot(root, "Decoy", 2, Icons.Decoy);
        (Label rounds, Sprite magazine, Sprite sniperIcon) = AmmoPlate(root);
        Sprite scopeMark = ActionButtons(root);

        // The initializer runs from top to bottom and makes widgets as it goes: the zoom slider,
        // the health plate, the corner buttons and the guidance. Moving its lines changes the
        // layers too. The guidance sits in a group of its own whose alpha drops to 0 while the
        // scope is active.
        PlayUI hud = canvas.Owner.Add(
            new PlayUI
            {
                playUI = root.Owner,
                slight = scope,
                cameraFovS = ScopeLayout.ZoomSlider(root),
                bloodTweenAlpha = hitFlash,
                bloodSlider = HealthPlate(root),
                coinsCount = Corner(root),
                curLevel = level,
                killCount = kills,
                leftTime = time,
                taskname = taskBox.Text("Caption", At.Fill(10, 0, 44, 0), "", Theme.Caption.In(Theme.Text)),
                task = taskBox.Text("Value", At.Right(10, 0, 36, 20), "", Number.Right.Sized(13).In(Theme.Amber)),
                gunClip = rounds,
                clipSS = magazine,
                snperIcon = sniperIcon.Owner,
                sniperShot = scopeMark.Owner,
                medicalSS = medkit.Icon,
                medicalCount = medkit.Count,
                gSS = grenade.Icon,
                gCount = grenade.Count,
                eggSS = decoy.Icon,
                eggCount = decoy.Count,
                eggCool = Cooling(decoy.Face),
                ydPanel = GuidanceLayout.Build(
                    root.Group("Unscoped").EachFrame(group => group.Alpha = scope.ActiveSelf ? 0 : 1)
                ),
                curTjWeapon = (int)GUNS.AS50,
            }
        );
        // Hooked up only now because the handler belongs to the PlayUI just made; the slider's
        // starting value was set earlier and so does not reach it.
        hud.cameraFovS.Changed += hud.DoCameraFovS;
        return hud;
    }

    /// <summary>
    /// The tween fades from 1 to 0 in 0.7 seconds but starts disabled, so the sprite's own alpha
    /// must be set to 0 or the red would show before the first hit.
    /// </summary>
    static Tween HitFlash(Widget root)
    {
        // Each hit turns it by chance, and at any angle its outer edge must lie beyond the corners of a wide screen.
        Sprite flash = root.Box("HitFlash", At.Fill(), Color.Hex(0xB00A10), new Hoop(0.62f, 2.7f, innerAlpha: 0));
        flash.Alpha = 0;
        return flash.Owner.Add(new TweenAlpha(1, 0) { Duration = 0.7f, Enabled = false });
    }

    /// <summary>
    /// 80 wide in a row with a pitch of 84, which leaves 4 between chips. The returned label starts
    /// empty.
    /// </summary>
    static Label Chip(Widget row, string name, Icon icon)
    {
        Sprite chip = row.Box(name, At.Center(0, 0, 80, 28), Theme.Smoke, Theme.CardShape.Fill);
        chip.Icon(At.Left(8, 0, 16, 16), icon, Theme.Amber);
        return chip.Text("Value", At.Fill(26, 0, 6, 0), "", Number.Centered.Sized(16));
    }

    /// <summary>
    /// Goes by the length of the text, not by the time: "9" is red and "10" is not. A padded text
    /// such as "09" would not turn red.
    /// </summary>
    static void ReddenLastSeconds(Label time) => time.Color = time.Text.Length == 1 ? Theme.Red : Theme.Text;

    /// <summary>Pause, the balance, which is returned, and the offers.</summary>
    static Label Corner(Widget root)
    {
        // The four pieces stand 4 apart: 16 + 28 + 4 = 48, 48 + 92 + 4 = 144 and 144 + 28 + 4 =
        // 176. A change in one width moves those after it.
        KeyedButton(root, "Pause", At.TopLeft(16, 12, 28, 28), Icons.Pause);
        Sprite purse = root.Box("Purse", At.TopLeft(48, 12, 92, 28), Theme.Smoke, Theme.CardShape.Fill);
        KeyedButton(root, "NewGift", At.TopLeft(144, 12, 28, 28), Icons.Gift);
        KeyedButton(root, "RecommandWP", At.TopLeft(176, 12, 28, 28), Icons.Cart);
        return purse.Coins("Coins", At.Fill(7, 0, 4, 0), size: 14);
    }

    /// <summary>
    /// The callback here sets the number and the colours only; the length of the returned bar is
    /// left to PlayUI, which gets it as bloodSlider.
    /// </summary>
    static Slider HealthPlate(Widget root)
    {
        At place = Input.TouchMode ? At.TopLeft(16, 48, 188, 32) : At.BottomLeft(16, 16, 176, 32);
        Sprite plate = root.Box("Health", place, Theme.Smoke, Theme.ButtonShape.Fill);
        Sprite cross = plate.Icon(At.Left(8, 0, 16, 16), Icons.Plus);
        Slider bar = plate.Bar("Gauge", At.Fill(68, 12, 12, 12), Theme.Text);
        plate
            .Text("Value", At.Left(27, 0, 38, 28), "", Number.Sized(19))
            .EachFrame(value =>
            {
                float health = PlayerRManager.player.blood;
                // Rounds up, so that 0.2 shows as 1 and a 0 appears only when no health is left; a
                // negative value shows as 0 too.
                value.Print($"{Math.Max(0, (int)MathF.Ceiling(health))}");
                Color color = health <= LowHealth ? Theme.Red : Theme.Text;
                // Both ends of the bar's gradient get the colour, or one end would keep the old
                // one.
                bar.Bar.FadeTo = bar.Bar.Color = value.Color = color;
                cross.Color = health <= LowHealth ? Theme.Red : Theme.Green;
            });
        return bar;
    }

    /// <summary>
    /// Looks the weapon's name up every frame, so a switch of weapon needs no call here. The three
    /// returned parts are worked by PlayUI.
    /// </summary>
    static (Label Rounds, Sprite Magazine, Sprite SniperIcon) AmmoPlate(Widget root)
    {
        Sprite plate = root.Box("Ammo", At.BottomRight(16, 16, 176, 44), Theme.Smoke, Theme.ButtonShape.Fill);
        plate
            .Text("Weapon", At.TopLeft(12, 4, 104, 12), "", Theme.Caption.Sized(9).In(Theme.Amber))
            .EachFrame(name => name.Text = GameR.weaponManager.GetCurSelectWeapon().name);
        Label rounds = plate.Text("Rounds", At.BottomLeft(12, 3, 96, 26), "", Number.Sized(23));
        Sprite sniperIcon = plate.Icon(At.BottomRight(50, 9, 14, 14), Icons.Crosshair, Theme.Muted);

        Sprite buy = plate.Box(
            "ClipCount",
            At.Right(4, 0, 38, 36),
            Theme.Hairline.WithAlpha(0.1f),
            Theme.CardShape.Fill
        );
        buy.Clickable();
        buy.Box("Plus", At.BottomRight(2, 2, 11, 11), Theme.Amber, Icons.Plus);
        Sprite magazine = buy.Icon(At.Center(-2, 0, 22, 22), Icons.Magazine);
        // The cap goes inside the upper corner: the box is 36 high in a plate of 44, so a cap
        // hanging 6 below it would cross the plate's edge, only 4 away.
        ShowKey(buy, At.TopRight(1, 1, 0, KeyHeight));
        return (rounds, magazine, sniperIcon);
    }
}
