namespace Orvane.Game.Services.Achievements;

/// <summary>The achievements by their part in the game. Each names an entry of the achievement data, which holds its identifier.</summary>
public static class Roles
{
    public const string WarmUP = nameof(WarmUP);
    public const string Mercenary = nameof(Mercenary);
    public const string Experienced = nameof(Experienced);
    public const string Feud = nameof(Feud);
    public const string Merzko = nameof(Merzko);
    public const string LordOfTheUnverse = nameof(LordOfTheUnverse);
    public const string NewModule = nameof(NewModule);
    public const string ReRoll = nameof(ReRoll);
    public const string Observer = nameof(Observer);
    public const string Collector = nameof(Collector);
    public const string Investigator = nameof(Investigator);
    public const string INeedHelp = nameof(INeedHelp);
    public const string Watchman = nameof(Watchman);
    public const string Aimer = nameof(Aimer);
    public const string Manager = nameof(Manager);
    public const string HowItWorks = nameof(HowItWorks);
    public const string MasterOfLight = nameof(MasterOfLight);
    public const string Pyromaniac = nameof(Pyromaniac);
    public const string Inventor = nameof(Inventor);
    public const string Theoretics = nameof(Theoretics);
    public const string LightningDisciple = nameof(LightningDisciple);
    public const string Purposeful = nameof(Purposeful);
    public const string Magician = nameof(Magician);
    public const string Impossibru = nameof(Impossibru);
    public const string Atomizer = nameof(Atomizer);
    public const string Strategist = nameof(Strategist);
    public const string Investor = nameof(Investor);
    public const string Conservative = nameof(Conservative);
    public const string Economis = nameof(Economis);
    public const string Fanatic = nameof(Fanatic);

    public static readonly string[] All =
    [
        WarmUP, Mercenary, Experienced, Feud, Merzko, LordOfTheUnverse, NewModule, ReRoll, Observer, Collector, Investigator,
        INeedHelp, Watchman, Aimer, Manager, HowItWorks, MasterOfLight, Pyromaniac, Inventor, Theoretics, LightningDisciple,
        Purposeful, Magician, Impossibru, Atomizer, Strategist, Investor, Conservative, Economis, Fanatic,
    ];
}
