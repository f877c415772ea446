/*
 * Holds a weapon's catalogue figures together with the player's saved state for it. The catalogue
 * reader fills in the figures, initWeapon then loads the saved state, and after that the setters
 * change field and saved value together. Assigning active, clips, bullets or LV directly changes
 * the field alone, so the next load loses it. Saved keys end in spriteName, which must therefore
 * be set before any of these setters runs and differ between weapons.
 */
namespace Vantage.Game;

/// <summary>The first weapon indices.</summary>
public enum GUNS
{
    /// <summary>
    /// The order gives the values, which serve as catalogue positions, so a member inserted here
    /// shifts those after it.
    /// </summary>
    M16,
    AWP,
    AK47,
    SL8G,
    AS50,
    M400,
    WA2000,
    deagle,
    BOMB,
    NULL,
}

/// <summary>One weapon: its catalogue figures and what the player owns of it.</summary>
public sealed class WeaponR
{
    /// <summary>Upgrade levels that double the attack power.</summary>
    const float LevelsToDouble = 5;

    public string name = "";

    /// <summary>Names its picture and its saved keys.</summary>
    public string spriteName = "";
    public bool bSniper;
    public float initAttackPower;
    public float attackPower2;
    public int bulletsPerClip;
    public int clipPrice;
    public int price;

    /// <summary>Seconds between shots, and of a reload.</summary>
    public float FRATES,
        RELOAD;
    public float shootingInterval;
    public Template? pref;

    public bool active;
    public int LV;

    /// <summary>Rounds in the loaded magazine, and spare magazines.</summary>
    public int bullets,
        clips;

    /// <summary>
    /// Reads the upgraded figure but sets the base one: a base of 40 reads as 48 at LV 1 and 80 at
    /// LV 5. Writing back a value that was read would therefore count the upgrade twice.
    /// </summary>
    public float attackPower
    {
        get => attackPower2 + attackPower2 * (LV / LevelsToDouble);
        set => attackPower2 = value;
    }

    public void initWeapon()
    {
        bullets = Saved.Count(Key("bullet"));
        // A stored figure counts only when above 0; otherwise the catalogue's is used, so
        // initAttackPower must already be filled in.
        attackPower2 = Preferences.GetFloat(Key("attackPower")) is > 0 and var stored ? stored : initAttackPower;
        active = Saved.Flag(Key("active"));
        clips = Saved.Count(Key("clips"));
        LV = Saved.Count(Key("LV"));
    }

    // With binit, each of these four only supplies the first run's value.
    public void setActive(bool active, bool binit = false)
    {
        // When Keeps holds the write back, the field stays as it was too, until initWeapon loads
        // the saved value.
        if (!Saved.Keeps(Key("active"), binit))
            Saved.Put(Key("active"), this.active = active);
    }

    public void setClips(int clips, bool binit = false) => Store("clips", ref this.clips, clips, binit);

    public void setBullets(int bullets, bool binit = false) => Store("bullet", ref this.bullets, bullets, binit);

    public void setLV(int lV, bool binit = false) => Store("LV", ref LV, lV, binit);

    public bool isActive() => active;

    public int getClips() => clips;

    public int getBullets() => bullets;

    public int getLV() => LV;

    public string getName() => name;

    public void setName(string value) => name = value;

    public string getSpriteName() => spriteName;

    public void setSpriteName(string value) => spriteName = value;

    public int getPrice() => price;

    public void setPrice(int value) => price = value;

    public int getBulletsPerClip() => bulletsPerClip;

    public void setBulletsPerClip(int value) => bulletsPerClip = value;

    public float getInitAttackPower() => initAttackPower;

    public void setInitAttackPower(float value) => initAttackPower = value;

    public int getClipPrice() => clipPrice;

    public void setClipPrice(int value) => clipPrice = value;

    public float getFRATES() => FRATES;

    public void setFRATES(float value) => FRATES = value;

    public float getRELOAD() => RELOAD;

    public void setRELOAD(float value) => RELOAD = value;

    public Template? getPref() => pref;

    public void setPref(Template? value) => pref = value;

    /// <summary>
    /// initWeapon and the setters must use the same word for a value, or what is saved is not found
    /// again.
    /// </summary>
    string Key(string word) => $"W.{word}{spriteName}";

    /// <summary>
    /// Takes the field by reference so that one helper can change both it and the saved value. No
    /// limit is applied, so a lower bound is the caller's concern.
    /// </summary>
    void Store(string word, ref int target, int value, bool binit)
    {
        if (!Saved.Keeps(Key(word), binit))
            Saved.Put(Key(word), target = value);
    }
}
