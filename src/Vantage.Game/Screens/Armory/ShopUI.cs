/*
 * Sells fixed packs of props. The number in the button's name picks a bundle, and once it is paid
 * for, ShopBtnResponse adds and equips what ContentsOf lists. The bundles are shared, read-only
 * data, while the props are looked up in the prop manager on each call.
 */
namespace Vantage.Game;

/// <summary>A pack of props. The grade is the index of its grenade, gloves and armour.</summary>
public sealed record PropBundle(int Price, int Grade, int Grenades, int GlovesAndArmor, int Decoys, int MedicalKits);

/// <summary>The armory's bundle tab.</summary>
public sealed class ShopUI : Component
{
    /// <summary>Those of the buttons "buy1" to "buy4".</summary>
    public static readonly PropBundle[] Bundles =
    [
        new(20000, Grade: 2, Grenades: 10, GlovesAndArmor: 5, Decoys: 5, MedicalKits: 10),
        new(15000, Grade: 1, Grenades: 10, GlovesAndArmor: 5, Decoys: 5, MedicalKits: 10),
        new(10000, Grade: 0, Grenades: 10, GlovesAndArmor: 5, Decoys: 5, MedicalKits: 10),
        new(5000, Grade: 0, Grenades: 5, GlovesAndArmor: 2, Decoys: 2, MedicalKits: 5),
    ];

    public static ShopUI shopUIScript = null!;

    public required SceneObject shopObj;

    public static (PropR Prop, int Count)[] ContentsOf(PropBundle bundle) =>
        [
            (GameR.propManager.getGrenade(bundle.Grade), bundle.Grenades),
            (GameR.propManager.getGlove(bundle.Grade), bundle.GlovesAndArmor),
            (GameR.propManager.getArmor(bundle.Grade), bundle.GlovesAndArmor),
            (GameR.propManager.decoy, bundle.Decoys),
            (GameR.propManager.medical, bundle.MedicalKits),
        ];

    public void ShowShop(bool bShow) => shopObj.SetActive(bShow);

    public void ShopBtnResponse()
    {
        // "buy1" gives position 0, the 20000 pack. A name without a number becomes -1 and finds no
        // bundle, and since payment is the last test, such a button costs nothing.
        if (
            Bundles.ElementAtOrDefault((BtnClick.btnname.NumberAfter("buy") ?? 0) - 1) is not { } bundle
            || Purchases.Pay(1, bundle.Price) == 0
        )
            return;
        foreach ((PropR prop, int count) in ContentsOf(bundle))
        {
            prop.AddCount(count);
            // Each prop bought is also equipped, after its count has gone up, so it takes over
            // from the grade selected before.
            GameR.propManager.EquipProp(prop);
        }
    }

    protected override void OnCreated() => shopUIScript = this;

    protected override void OnDestroyed() => shopUIScript = null!;
}
