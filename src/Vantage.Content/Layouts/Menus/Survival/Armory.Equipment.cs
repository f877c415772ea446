/*
 * Builds the armory's equipment tab: a row of kind tabs, a scrolling area for the props of the
 * chosen kind, and the loadout with its seven slots. EquipmentTab creates the EquipUI first,
 * because the tabs, the entry template and the click handling all refer to it. PropEntry and Slot
 * only build widgets with agreed child names; what they show is filled in later.
 */
namespace Vantage.Content;

static partial class Armory
{
    /// <summary>
    /// The order counts twice: it places the tabs from left to right, and it gives the first five
    /// loadout slots their indices.
    /// </summary>
    static readonly (string Button, string Caption, Icon Icon, PropsClassify Kind)[] kinds =
    [
        ("0Glove", "Gloves", Icons.Gloves, PropsClassify.Gloves),
        ("1Bulletproof", "Armor", Icons.Armor, PropsClassify.Armor),
        ("2Item1", "Medical", Icons.Medkit, PropsClassify.Medical),
        ("3Item2", "Grenades", Icons.Grenade, PropsClassify.Grenade),
        ("4Item3", "Decoys", Icons.Decoy, PropsClassify.Decoy),
    ];

    static void EquipmentTab(Widget sheet, SceneObject screens)
    {
        EquipUI tab = screens.Add(new EquipUI { equipObj = sheet.Owner });
        foreach ((int position, var kind) in kinds.Index())
            sheet
                .Tab(kind.Button, At.TopLeft(position * 110, 0, 108, 36), kind.Caption, kind.Icon)
                .SelectedWhile(() => tab.pc == kind.Kind);

        Widget items = sheet.Glass("Items", At.BottomLeft(0, 0, 548, 312)).Group("Entries", At.Fill(12, 10, 12, 0));
        tab.propItems = items.Owner;
        // Cells are 100 high and entries 92, which leaves a gap of 8 between rows.
        items.Owner.Add(new Grid { CellSize = new(524, 100) });
        // The factory runs when an entry is needed, not now. Entries made that way are connected
        // to the handler one by one, inside the factory.
        tab.propItemTran = new Template(() =>
            PropEntry(items).With(entry => entry.HandledBy(tab.EuipeBtnResponse)).Owner
        );

        Sprite loadout = sheet.Glass("Loadout", At.RightColumn(0, 212));
        loadout.Header("Loadout").FontSize = 18;
        // Indices 0 to 4 follow the kinds, 5 is the main weapon and 6 the sub weapon. Kinds fill
        // rows of three: index 4 gives column 1 and row 1, so left 16 + 62 = 78 and top 68 + 62 =
        // 130.
        tab.equipProps =
        [
            .. kinds.Select(
                (kind, i) =>
                    Slot(
                        loadout,
                        kind.Caption,
                        At.TopLeft(16 + i % 3 * 62, 68 + i / 3 * 62, 56, 56),
                        kind.Caption
                    ).Owner
            ),
            Slot(loadout, "5MainWeapon", At.BottomRow(88, 64, 16), "").Clickable().Owner,
            Slot(loadout, "6SubWeapon", At.BottomRow(18, 64, 16), "").Clickable().Owner,
        ];
        sheet.HandledBy(tab.EuipeBtnResponse);
    }

    /// <summary>
    /// The count and price texts lie on top of the Buy button, and the "equip" text has the same
    /// rectangle as ButtonEquip. Moving a button therefore means moving its texts too.
    /// </summary>
    static Widget PropEntry(Widget items)
    {
        Sprite entry = items.Card("Frame", At.TopLeft(0, 0, 524, 92));
        entry.Named("Mine", At.Left(8, 0, 88, 80));
        entry.Text("Title", At.TopLeft(108, 10, 224, 20), "", Theme.Heading);
        entry.Paragraph("desc", At.TopLeft(108, 34, 224, 32), "", Theme.Note);
        entry.Text("Num", At.BottomLeft(108, 6, 120, 18), "", Theme.Figure.Sized(13).In(Theme.Green));

        At buy = At.TopRight(12, 8, 168, 38);
        At equip = At.BottomRight(12, 8, 168, 32);
        entry.Button("ButtonBuy", buy, "", ButtonLook.Gain);
        entry.Button("ButtonEquip", equip, "");
        entry.Text("buycount", At.TopRight(104, 9, 64, 36), "", Theme.Heading.Sized(11));
        entry.Text("price", At.TopRight(16, 15, 56, 24), "", Theme.Figure.Sized(15)).Coin(At.Left(-21, 0, 16, 16));
        entry.Text("equip", equip, "", Theme.Heading.Centered.Sized(12));
        return entry;
    }

    /// <summary>
    /// The label starts with whenEmpty, so a kind's slot shows its caption while nothing fills it.
    /// The weapon slots pass an empty string and begin blank.
    /// </summary>
    static Sprite Slot(Widget loadout, string name, At at, string whenEmpty)
    {
        Sprite slot = loadout.Framed(name, at, Theme.CardShape, Theme.Sunken);
        slot.Named("prop", At.Fill(4));
        slot.Text("Label", At.Fill(2), whenEmpty, Theme.Note.Centered.Sized(10));
        return slot;
    }
}
