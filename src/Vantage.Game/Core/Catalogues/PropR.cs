namespace Vantage.Game;

public enum PropsClassify
{
    ALL,
    Gloves,
    Armor,
    Medical,
    Grenade,
    Decoy,
    Radar,
}

/// <summary>One kind of equipment, and how many of it the player owns.</summary>
public sealed class PropR
{
    public PropsClassify pc;
    public string name = "";

    /// <summary>Names its picture and its saved keys.</summary>
    public string spriteName = "";
    public string desc = "";

    /// <summary>Its position among the gloves, the armours or the grenades.</summary>
    public int index;
    public int price;

    /// <summary>Armour: extra health. Gloves: the crosshair's size. Grenade: its blast and cool-down. Decoy: its cool-down.</summary>
    public int power;
    public int resistance;
    public Template? pref;

    public int count;

    /// <summary>Matches that the item in use has left in it.</summary>
    public int damage;

    string CountKey => $"P.count{spriteName}";
    string DamageKey => $"P.damage{spriteName}";

    public void initProp() => (damage, count) = (Preferences.GetInt(DamageKey), Saved.Count(CountKey));

    // With binit, each of these two only supplies the first run's value.
    public void setCount(int count, bool binit = false)
    {
        if (!Saved.Keeps(CountKey, binit))
            Saved.Put(CountKey, this.count = Math.Max(0, count));
    }

    public void setDamage(int damage, bool binit = false)
    {
        if (!Saved.Keeps(DamageKey, binit))
            Saved.Put(DamageKey, this.damage = damage);
    }

    public void AddCount(int added) => setCount(ToolsR.Total(count, added));

    public int getCount() => count;

    public int getDamage() => damage;

    public void setIndex(int value) => index = value;

    public PropsClassify getPc() => pc;

    public void setPc(PropsClassify value) => pc = value;

    public string getName() => name;

    public void setName(string value) => name = value;

    public string getSpriteName() => spriteName;

    public void setSpriteName(string value) => spriteName = value;

    public string getDesc() => desc;

    public void setDesc(string value) => desc = value;

    public int getPrice() => price;

    public void setPrice(int value) => price = value;

    public int getPower() => power;

    public void setPower(int value) => power = value;

    public int getResistance() => resistance;

    public void setResistance(int value) => resistance = value;

    public Template? getPref() => pref;

    public void setPref(Template? value) => pref = value;
}
