/*
 * Loads the props from XML, groups them by kind, and keeps one selected position each for gloves,
 * armour and grenades. The constructor's order matters: the entries are read, the lists number
 * their members, initProp loads what is saved, and the selections are looked up last because they
 * need the list sizes. The lists and allProps share the same PropR objects, so a count changed
 * through one is seen through the others.
 */
using System.Xml.Linq;

namespace Vantage.Game;

/// <summary>The prop catalogue, and which gloves, armour and grenade are selected.</summary>
public sealed class PropManagerR
{
    const string GloveKey = "P.curSelectedGlove";
    const string ArmorKey = "P.curSelectedArmor";
    const string GrenadeKey = "P.curSelectedGrenade";

    public readonly List<PropR> allProps,
        gloves,
        armors,
        grenades;
    public readonly PropR medical,
        decoy,
        radar;
    public int curSelectedGlove,
        curSelectedArmor,
        curSelectedGrenade;

    public PropManagerR()
    {
        allProps = [.. CatalogueXml.Entries("props", "props").Select(Read)];
        gloves = ListOf(PropsClassify.Gloves);
        armors = ListOf(PropsClassify.Armor);
        grenades = ListOf(PropsClassify.Grenade);
        medical = LastOf(PropsClassify.Medical);
        decoy = LastOf(PropsClassify.Decoy);
        radar = LastOf(PropsClassify.Radar);
        // Reading an entry leaves its count at 0 when a saved one already exists, so the saved
        // figures have to be loaded here, after Read.
        foreach (PropR prop in (PropR[])[.. gloves, .. armors, .. grenades, medical, decoy, radar])
            prop.initProp();

        curSelectedGlove = Saved.Index(GloveKey, gloves.Count);
        curSelectedArmor = Saved.Index(ArmorKey, armors.Count);
        curSelectedGrenade = Saved.Index(GrenadeKey, grenades.Count);
    }

    public List<PropR> getAllProps() => allProps;

    public List<PropR> getGloves() => gloves;

    public List<PropR> getArmors() => armors;

    public List<PropR> getGrenades() => grenades;

    public PropR getMedical() => medical;

    public PropR getDecoy() => decoy;

    public PropR getRadar() => radar;

    public PropR getGlove(int index) => gloves[index];

    public PropR getArmor(int index) => armors[index];

    public PropR getGrenade(int index) => grenades[index];

    public PropR getCurSelectedGloves() => gloves[curSelectedGlove];

    public PropR getCurSelectedArmor() => armors[curSelectedArmor];

    public PropR getCurSelectedGrenades() => grenades[curSelectedGrenade];

    public int getCurSelectedGlovesCount() => getCurSelectedGloves().count;

    public int getCurSelectedArmorCount() => getCurSelectedArmor().count;

    public int getCurSelectedGrenadesCount() => getCurSelectedGrenades().count;

    /// <summary>
    /// Sets the field and the saved value in one expression. The index is not checked here, so it
    /// must be a position in gloves, or getCurSelectedGloves will throw.
    /// </summary>
    public void setCurSelectedGlove(int csg) => Saved.Put(GloveKey, curSelectedGlove = csg);

    public void setCurSelectedArmor(int csa) => Saved.Put(ArmorKey, curSelectedArmor = csa);

    public void setCurSelectedGrenade(int csg) => Saved.Put(GrenadeKey, curSelectedGrenade = csg);

    /// <summary>
    /// Trusts prop.index, which ListOf set to the position within the prop's own kind, so pc has to
    /// choose the selection that it belongs to. Other kinds have no selection and change nothing.
    /// </summary>
    public void EquipProp(PropR prop)
    {
        if (prop.pc == PropsClassify.Gloves)
            setCurSelectedGlove(prop.index);
        else if (prop.pc == PropsClassify.Armor)
            setCurSelectedArmor(prop.index);
        else if (prop.pc == PropsClassify.Grenade)
            setCurSelectedGrenade(prop.index);
    }

    /// <summary>Whether the prop goes into the next match.</summary>
    public bool IfEquipThisProp(PropR prop) =>
        prop.count > 0
        && prop.pc switch
        {
            PropsClassify.Gloves => prop.index == curSelectedGlove,
            PropsClassify.Armor => prop.index == curSelectedArmor,
            PropsClassify.Grenade => prop.index == curSelectedGrenade,
            _ => true,
        };

    public void SetDecoyPref(Template go) => decoy.pref = go;

    static PropR Read(XElement entry)
    {
        // A pc text that matches no kind falls back to the enum's default, ALL; such an entry
        // stays in allProps but joins no glove, armour or grenade list.
        var prop = new PropR
        {
            pc = Enum.GetValues<PropsClassify>().FirstOrDefault(kind => kind.ToString() == entry.Text("pc")),
            name = entry.Text("name"),
            spriteName = entry.Text("spriteName"),
            desc = entry.Text("desc"),
            price = entry.Whole("price"),
            power = entry.Whole("power"),
            resistance = entry.Whole("resistance"),
        };
        // Has to follow the initializer, because setCount builds its saved key from spriteName.
        if (entry.Element("count") is { } count)
            prop.setCount((int)count, binit: true);
        return prop;
    }

    List<PropR> ListOf(PropsClassify kind)
    {
        // Keeps catalogue order, so the third armour gets index 2. The saved selections are such
        // positions: reordering a kind's entries makes an old selection point at another prop.
        List<PropR> list = allProps.FindAll(prop => prop.pc == kind);
        foreach ((int index, PropR prop) in list.Index())
            prop.index = index;
        return list;
    }

    /// <summary>
    /// If the catalogue has several of the kind, the last one wins; if it has none, a blank prop
    /// keeps the field from being null.
    /// </summary>
    PropR LastOf(PropsClassify kind) => allProps.FindLast(prop => prop.pc == kind) ?? new PropR();
}
