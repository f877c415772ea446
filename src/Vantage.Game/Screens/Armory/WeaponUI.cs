/*
 * Lists the weapons of one class and describes the selected one. The state is the class and a
 * position in its list, from which wpArray and Shown are worked out on each read. ShowWeapon
 * builds the list and then calls ShowWpProperties to fill in the details. WeaponBtnResponse
 * changes the selection or the weapon's record and ends with the same call, so the labels follow.
 */
namespace Vantage.Game;

/// <summary>The classes that the armory lists weapons by.</summary>
public enum QWPType
{
    /// <summary>
    /// The values are used as positions in classes and wpTypeSprites, so the order of all three
    /// must agree.
    /// </summary>
    ALLWP,
    HeavyMachineGun,
    RIFLEWP,
    SHOTGUN,
    SNIPERWP,
    HANDGUN,
    MAINGUN,
    SUBGUN,
}

/// <summary>The armory's weapon tab: equip, upgrade and buy magazines.</summary>
public sealed class WeaponUI : Component
{
    /// <summary>
    /// Upgrading stops at this level, and the tab then shows its maximum mark.
    /// </summary>
    public const int MostLevels = 5;

    /// <summary>Each upgrade costs this share of the weapon's price.</summary>
    const decimal UpgradeShare = 0.2m;

    /// <summary>By <see cref="QWPType"/>.</summary>
    static readonly (string Button, int[] Weapons)[] classes =
    [
        ("0All", WeaponManagerR.wpAll),
        ("1HeavyWeapon", WeaponManagerR.wpHeavyMachineGunIndex),
        ("2Pace", WeaponManagerR.wpRifleIndex),
        ("3Scatter", WeaponManagerR.wpShotgunIndex),
        ("4Snipe", WeaponManagerR.wpSniperIndex),
        ("5HandGun", WeaponManagerR.wpHandgunIndex),
        ("6MainGun", WeaponManagerR.mainGunIndex),
        ("7SubGun", WeaponManagerR.subGunIndex),
    ];

    static readonly Color chosen = Color.Hex(0x46C37B);

    public static WeaponUI weaponUIScript = null!;

    /// <summary>
    /// In the order of wpArray, so that curSelectedGun picks the same weapon in both.
    /// </summary>
    readonly List<SceneObject> wpInsArray = [];

    public SceneObject weaponObj = null!,
        wpParent = null!,
        equipBtn = null!,
        equip = null!;
    public Template weapon = null!,
        upgradeEf = null!;
    public ScrollView uiScrollView = null!;
    public Label damage = null!,
        wpName = null!,
        fRate = null!,
        reload = null!,
        clipCapacity = null!,
        clipSize = null!;
    public Label unlockPrice = null!,
        unlockYuan = null!,
        upgradeTo = null!,
        upgradePrice = null!,
        maxedLv = null!;
    public SceneObject[] lvs = null!;
    public Sprite selectedWp = null!;
    public Sprite[] wpTypeSprites = null!;
    public Slider attackSlider = null!;

    /// <summary>A position in the list that shows, not a weapon index.</summary>
    int curSelectedGun;
    QWPType qwpType;

    /// <summary>The record that the tab describes.</summary>
    public WeaponR Shown => GameR.weaponManager.GetWeapon(wpArray[curSelectedGun]);

    /// <summary>
    /// The weapon indexes of the chosen class. A position in this list has to go through it before
    /// the weapon manager can use it.
    /// </summary>
    int[] wpArray => classes[(int)qwpType].Weapons;

    public void ShowWeapon(bool bShow)
    {
        weaponObj.SetActive(bShow);
        if (!bShow)
            return;
        // The entries must exist before ShowWpProperties colours the selected one.
        BuildList();
        ShowWpProperties();
        foreach ((int position, Sprite button) in wpTypeSprites.Index())
            button.Color = position == (int)qwpType ? chosen : Color.White;
    }

    public void ShowWeapon(QWPType type)
    {
        (curSelectedGun, qwpType) = (0, type);
        // The position went back to 0 with the change of class, as the old one could lie beyond
        // the end of a shorter list.
        ShowWeapon(true);
    }

    public void ShowWpProperties()
    {
        foreach ((int position, SceneObject entry) in wpInsArray.Index())
            entry.Get<Sprite>().Color = position == curSelectedGun ? chosen : Color.White;
        selectedWp.SpriteName = Shown.spriteName;
        wpName.Text = Shown.name;
        damage.Text = $"{Shown.attackPower:0.#}";
        fRate.Text = $"{Shown.FRATES}";
        reload.Text = $"{Shown.RELOAD}";
        clipCapacity.Text = $"{Shown.bulletsPerClip}";
        clipSize.Text = $"{Shown.clips}";
        ShowOwnership();
        ShowLevel();
    }

    public void WeaponBtnResponse()
    {
        string name = BtnClick.btnname;
        // A class button is matched by its whole name, and its position is the class: "2Pace" is
        // at 2, which is RIFLEWP. The list entries are named "Weapon0" onwards, so their number is
        // the new position.
        if (Array.FindIndex(classes, entry => entry.Button == name) is >= 0 and var type)
            ShowWeapon((QWPType)type);
        else if (name.NumberAfter("Weapon") is { } position)
            curSelectedGun = position;
        else if (name == "Equip")
        {
            // Takes the weapon's index, not its position in the list.
            GameR.weaponManager.EquipeGun(wpArray[curSelectedGun]);
            GameSoundResR.gameSoundRes.PlayEquip();
        }
        else if (name == "Upgrade")
            Upgrade();
        else if (name == "ClipSprite")
            Purchases.Magazines(Shown);
        // Runs after every button, which is what shows a new selection, level or magazine count;
        // the branches above need not redraw.
        ShowWpProperties();
    }

    protected override void OnCreated() => weaponUIScript = this;

    protected override void OnDestroyed() => weaponUIScript = null!;

    void BuildList()
    {
        // The old entries are removed first, so that positions start from 0 again for the new
        // class.
        wpInsArray.Discard();
        foreach ((int position, int index) in wpArray.Index())
            wpInsArray
                .AddEntry(weapon, wpParent, $"Weapon{position}")
                .SetSprite("GunSprite", GameR.weaponManager.GetWeapon(index).spriteName);
        uiScrollView.Offset = 0;
    }

    void ShowOwnership()
    {
        // An owned weapon shows either the equipped mark or the equip button, and its upgrade
        // panel; one not yet owned shows neither, and its price instead.
        bool equipped = GameR.weaponManager.CheckCurGunEquiped(wpArray[curSelectedGun]);
        equip.SetActive(Shown.active && equipped);
        equipBtn.SetActive(Shown.active && !equipped);
        upgradeTo.Owner.Parent!.SetActive(Shown.active);
        unlockYuan.Owner.Parent!.SetActive(!Shown.active);
        unlockYuan.Owner.SetActive(false);
        unlockPrice.Text = $"{Shown.price}";
    }

    void ShowLevel()
    {
        // At the highest level the upgrade texts are still filled in below, but stay hidden behind
        // the maximum mark.
        bool maxed = Shown.LV >= MostLevels;
        maxedLv.Owner.SetActive(maxed);
        upgradeTo.Owner.SetActive(!maxed);
        upgradePrice.Owner.SetActive(!maxed);
        upgradeTo.Text = GameStringR.upgradeLv.With(Shown.LV + 1);
        upgradePrice.Text = $"{Shown.price * UpgradeShare:0.#}";
        // Level 3 lights the markers at 0, 1 and 2.
        foreach ((int position, SceneObject marker) in lvs.Index())
            marker.SetActive(position < Shown.LV);
        // The bar starts a fifth full at level 0 and gains a fifth with each level, so level 2
        // shows 0.6.
        attackSlider.Value = Shown.LV * 0.2f + 0.2f;
    }

    void Upgrade()
    {
        // Tested before payment, so a weapon at the highest level is never charged for. The cast
        // drops any fraction of the cost: a price of 1234 gives 246.8, and 246 is paid.
        if (Shown.LV >= MostLevels)
            ShowMessage.showMsg(GameStringR.maxedLevel);
        else if (Purchases.Pay(1, (int)(Shown.price * UpgradeShare)) > 0)
        {
            // Reached only when the payment went through. The new level shows once
            // WeaponBtnResponse redraws the properties.
            Shown.setLV(Shown.LV + 1);
            upgradeEf.Copy(parent: weaponObj);
            GameSoundResR.gameSoundRes.PlayUpgrade();
        }
    }
}
