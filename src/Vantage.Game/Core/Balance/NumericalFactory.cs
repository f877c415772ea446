/*
 * Overwrites a role's combat figures with those of the mode being played. One entry point reads
 * the current mode itself, while the elite one relies on its caller for the wave and its size.
 * Both end in Equip, so a later call on the same role also replaces whatever blood it has left.
 */
namespace Vantage.Game;

/// <summary>Gives a soldier who has just appeared the figures of the mode. Zombies keep those of their template.</summary>
public static class NumericalFactory
{
    /// <summary>
    /// A mode that is neither KnifeMode nor known to SkillOf leaves the role untouched.
    /// </summary>
    public static void EquipZombieNumerical(Role role, bool bZombie)
    {
        GameMode mode = GameR.modeManager.curMode;
        if (mode == GameMode.KnifeMode)
        {
            // Must come before the hit rate, which is looked up from this field.
            role.roleAi = GangsterQModeManager.ai;
            float hitRate = NumericalKnifeModeManager.getHitRate(role.roleAi);
            Equip(role, NumericalKnifeModeManager.getAtk(), NumericalKnifeModeManager.getAttackTimeInterval(), hitRate);
        }
        else if (SkillOf(mode) is { } skill)
        {
            role.roleAi = skill;
            float interval = IntervalOf(role, NumericalCompetitiveModeManager.getAK47AttackTimeInterval());
            Equip(
                role,
                NumericalCompetitiveModeManager.getAtk(),
                interval,
                NumericalCompetitiveModeManager.getHitRate(skill)
            );
            Log.Info($"gangster.hitPlayRandom:{role.hitPlayRandom} rewardCoins:0");
        }
    }

    /// <param name="number">The size of the wave.</param>
    public static void EquipZombieEliteModeNumerical(Role role, bool bZombie, int wave, int number)
    {
        if (bZombie)
            return;
        float interval = IntervalOf(role, NumericalEliteModeManager.getAK47AttackTimeInterval());
        // The attack lookup takes the size first and the wave second, the reverse of this method's
        // own order; roleAi stays as it was.
        Equip(
            role,
            NumericalEliteModeManager.getAtk(number, wave),
            interval,
            NumericalEliteModeManager.getHitRateGangster()
        );
        Log.Info($"EliteModeATk:{role.attackforce}");
    }

    /// <summary>
    /// Null alone means no figures, so a skill of 0 still equips the role.
    /// </summary>
    static int? SkillOf(GameMode mode) =>
        mode switch
        {
            GameMode.CompetitiveMode => GangsterQModeManager.ai,
            GameMode.HostageRescue => HostageRescueModeManager.ai,
            GameMode.BreakBomb => BreakBombModeManager.ai,
            _ => null,
        };

    /// <summary>
    /// A Terrorist with any other gtType gets the M4 interval, as does every role that is not a
    /// Terrorist.
    /// </summary>
    static float IntervalOf(Role role, float ak47) =>
        role is Terrorist { gtType: GType.GTAK47 } ? ak47 : NumericalModeManager.getM4AttackTimeInterval();

    /// <summary>
    /// Defense and blood do not vary with the caller's mode, so they are fetched here.
    /// </summary>
    static void Equip(Role role, float attack, float interval, float hitRate)
    {
        (role.attackforce, role.attackTimeInterval, role.hitPlayRandom) = (attack, interval, hitRate);
        (role.defense, role.blood) = (NumericalModeManager.getDefense(), NumericalModeManager.geHp());
    }
}
