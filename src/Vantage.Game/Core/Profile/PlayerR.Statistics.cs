/*
 * Keeps the player's results per mode in the preference store and mirrors them in public fields.
 * The constructor fills the fields through Tally, and each setter for a finished match adds to the
 * stored figures, then copies the new totals back. Competitive results are kept per map, so their
 * four fields change meaning with the last map read or recorded. Elite matches bypass Tally and
 * keep a single best figure.
 */
namespace Vantage.Game;

public sealed partial class PlayerR
{
    /// <summary>One mode's results, stored as "P." + the mode's letter + the figure's name + a suffix.</summary>
    readonly record struct Tally(string Mode, string Suffix = "")
    {
        public (int Win, int Lost, int Kills, int HeadShots) Read() =>
            (
                Saved.Count(Key("Win")),
                Saved.Count(Key("Lost")),
                Saved.Count(Key("Kills")),
                Saved.Count(Key("HeadShots"))
            );

        /// <summary>
        /// Adds one match to the stored figures and reads them back, so the caller's fields match
        /// the store. Exactly one of Win and Lost grows by 1.
        /// </summary>
        public (int Win, int Lost, int Kills, int HeadShots) Record(bool won, int kills, int headShots)
        {
            Add("Win", won ? 1 : 0);
            Add("Lost", won ? 0 : 1);
            Add("Kills", kills);
            Add("HeadShots", headShots);
            return Read();
        }

        /// <summary>
        /// Total holds the sum between 0 and int.MaxValue, so a long-lived figure stops at the top
        /// instead of turning negative, which Count would read as 0.
        /// </summary>
        void Add(string figure, int count) => Saved.Put(Key(figure), ToolsR.Total(Saved.Count(Key(figure)), count));

        /// <summary>
        /// Mode "C", figure "Win" and suffix "Map2" give "P.CWinMap2"; without a suffix the key is
        /// "P.CWin". Changing any piece orphans the results already stored.
        /// </summary>
        string Key(string figure) => $"P.{Mode}{figure}{Suffix}";
    }

    /// <summary>Competitive: after <see cref="getCTJ"/> or <see cref="setCTJ"/>, those of one map.</summary>
    public int CWin,
        CLost,
        CKills,
        CHeadShots;

    /// <summary>Sniper.</summary>
    public int SWin,
        SLost,
        SKills,
        SHeadShots;

    /// <summary>Knife.</summary>
    public int KWin,
        KLost,
        KKills,
        KHeadShots;

    /// <summary>The most kills of one elite match.</summary>
    public int EKills = Saved.Count("P.EKills");

    /// <summary>Results screens seen, for the rating prompt.</summary>
    public int rateCount = Saved.Count("P.RateCount");
    public int killCount = Saved.Count("P.killcount");

    public PlayerR()
    {
        (CWin, CLost, CKills, CHeadShots) = new Tally("C").Read();
        (SWin, SLost, SKills, SHeadShots) = new Tally("S").Read();
        (KWin, KLost, KKills, KHeadShots) = new Tally("K").Read();
    }

    public void AddRateCount() => Saved.Put("P.RateCount", rateCount = ToolsR.Total(rateCount, 1));

    public void addKillCount(int kc) => Saved.Put("P.killcount", killCount = ToolsR.Total(killCount, kc));

    /// <param name="mapIndex">Counted from 1.</param>
    public void getCTJ(int mapIndex) => (CWin, CLost, CKills, CHeadShots) = new Tally("C", $"Map{mapIndex}").Read();

    /// <summary>
    /// Records under the current map, whose number counts from 1, and leaves that map's totals in
    /// the fields.
    /// </summary>
    public void setCTJ(bool bWin, int kills, int headShots) =>
        (CWin, CLost, CKills, CHeadShots) = new Tally("C", $"Map{GameR.mapManager.curMapIndex1}").Record(
            bWin,
            kills,
            headShots
        );

    public void setSTJ(bool bWin, int kills, int headShots) =>
        (SWin, SLost, SKills, SHeadShots) = new Tally("S").Record(bWin, kills, headShots);

    public void setKTJ(bool bWin, int kills, int headShots) =>
        (KWin, KLost, KKills, KHeadShots) = new Tally("K").Record(bWin, kills, headShots);

    /// <summary>Of an elite match only the best kill count is kept.</summary>
    public void setETJ(bool bWin, int kills, int headShots)
    {
        // Equal or lower counts leave the record alone: with a best of 12, a match of 12 kills
        // writes nothing.
        if (kills > EKills)
            Preferences.Set("P.EKills", EKills = kills);
        // Runs even without a new best, unlike a save inside the condition, so values stored
        // earlier without a save are not left waiting.
        Preferences.Save();
    }
}
