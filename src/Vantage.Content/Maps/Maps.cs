namespace Vantage.Content;

/// <summary>Every map there is. They are numbered from 1, in the order of the game's list.</summary>
public static class Maps
{
    static readonly BattleMap[] all =
    [
        new(1, CityMap.Design),
        new(2, RoofMap.Design),
        new(3, RuralMap.Design),
        new(4, FactoryMap.Design),
        new(5, HarbourMap.Design),
    ];

    public static IEnumerable<int> Numbers => all.Select(map => map.Number);

    public static BattleMap Get(int number) => all.Single(map => map.Number == number);
}
