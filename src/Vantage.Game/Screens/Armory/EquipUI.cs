/*
 * Lists the props of one kind and shows the loadout beside them. The kind in pc decides what
 * Listed returns, and ShowEquip builds one entry for each of those props. EuipeBtnResponse changes
 * the kind, goes to the weapon tab, or buys and equips the clicked prop, then describes the
 * existing entries afresh and redraws the loadout.
 */
namespace Vantage.Game;

/// <summary>The armory's equipment tab: props to buy and select, beside the loadout.</summary>
public sealed class EquipUI : Component
{
    static readonly Dictionary<string, PropsClassify> kindButtons = new()
    {
        ["0Glove"] = PropsClassify.Gloves,
        ["1Bulletproof"] = PropsClassify.Armor,
        ["2Item1"] = PropsClassify.Medical,
        ["3Item2"] = PropsClassify.Grenade,
        ["4Item3"] = PropsClassify.Decoy,
    };

    public static EquipUI equipUIScript = null!;

    /// <summary>
    /// One entry for each prop in Listed, in the same order; the refresh after a purchase pairs the
    /// two by position.
    /// </summary>
    readonly List<SceneObject> propItemsArray = [];

    public SceneObject equipObj = null!,
        propItems = null!;
    public Template propItemTran = null!;

    /// <summary>Gloves, armour, medical kit, grenade, decoy, main weapon, secondary weapon.</summary>
    public SceneObject[] equipProps = null!;

    /// <summary>
    /// Kept while the tab is hidden, so it reopens on the kind last looked at.
    /// </summary>
    public PropsClassify pc { get; private set; } = PropsClassify.Gloves;

    static PropManagerR Props => GameR.propManager;

    List<PropR> Listed =>
        pc switch
        {
            PropsClassify.Gloves => Props.gloves,
            PropsClassify.Armor => Props.armors,
            PropsClassify.Grenade => Props.grenades,
            PropsClassify.Medical => [Props.medical],
            PropsClassify.Decoy => [Props.decoy],
            _ => [],
        };

    /// <summary>
    /// The number in the entry's name is its position in Listed: "Frame2" under gloves is the third
    /// pair. This holds only for a click inside such an entry, since a name without a number
    /// throws.
    /// </summary>
    PropR Clicked => Listed[MenuParts.ClickedEntry.Name.NumberAfter("Frame")!.Value];

    public void ShowEquip(bool bShow)
    {
        equipObj.SetActive(bShow);
        if (!bShow)
            return;
        // The old entries go first, or their names and positions would no longer match Listed.
        propItemsArray.Discard();
        foreach ((int position, PropR prop) in Listed.Index())
            Describe(prop, propItemsArray.AddEntry(propItemTran, propItems, $"Frame{position}"));
        ShowEquiped();
    }

    public void ShowEquip(PropsClassify kind)
    {
        // Set before the tab is drawn, because the list is built from it.
        pc = kind;
        ShowEquip(true);
    }

    public void ShowEquiped()
    {
        // In the order of the first five slots of equipProps. Zip stops after these five, which
        // leaves the last two slots to the weapons below.
        PropR[] worn =
        [
            Props.getCurSelectedGloves(),
            Props.getCurSelectedArmor(),
            Props.medical,
            Props.getCurSelectedGrenades(),
            Props.decoy,
        ];
        foreach ((PropR prop, SceneObject slot) in worn.Zip(equipProps))
        {
            slot.SetSprite("prop", prop.spriteName);
            // A prop that has run out gives way to the slot's label.
            slot.Show("prop", prop.count > 0);
            slot.Show("Label", prop.count <= 0);
        }
        WeaponManagerR weapons = GameR.weaponManager;
        equipProps[^2].SetSprite("prop", weapons.GetWeapon(weapons.getCurSelectedMainGun()).spriteName);
        equipProps[^1].SetSprite("prop", weapons.GetWeapon(weapons.getCurSelectedSubGun()).spriteName);
    }

    public void EuipeBtnResponse()
    {
        // "ButtonEquip" equips straight away, while "ButtonBuy" goes on to equip only if the
        // purchase succeeds; a refused one changes nothing here.
        string name = BtnClick.btnname;
        if (kindButtons.TryGetValue(name, out PropsClassify kind))
            ShowEquip(kind);
        else if (name is "5MainWeapon" or "6SubWeapon")
            AESWComm.aeswComm.ShowWeapon(name == "5MainWeapon" ? QWPType.MAINGUN : QWPType.SUBGUN);
        else if (name == "ButtonEquip" || (name == "ButtonBuy" && Purchases.Props(Clicked, 1)))
        {
            Props.EquipProp(Clicked);
            // Every entry is described again, not just the clicked one, because equipping one prop
            // can change the caption of another. The entries themselves are kept.
            foreach ((PropR prop, SceneObject entry) in Listed.Zip(propItemsArray))
                Describe(prop, entry);
            ShowEquiped();
        }
    }

    protected override void OnCreated() => equipUIScript = this;

    protected override void OnDestroyed() => equipUIScript = null!;

    static void Describe(PropR prop, SceneObject entry)
    {
        entry.SetSprite("Mine", prop.spriteName);
        entry.SetText("Num", GameStringR.QTY + prop.count);
        entry.SetText("Title", prop.name);
        entry.SetText("desc", prop.desc);
        entry.SetText("price", prop.price);
        entry.SetText("buycount", "X1" + GameStringR.buy);
        entry.SetText("equip", Props.IfEquipThisProp(prop) ? GameStringR.equiped : GameStringR.equip);
    }
}
