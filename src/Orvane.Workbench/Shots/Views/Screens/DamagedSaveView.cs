namespace Orvane.Workbench.Shots.Views.Screens;

/// <summary>
/// The star map at the start of a player whose save was found damaged: the main file replaced by its backup, a folder in
/// the main file's place, both files lost, or single values reset, a banner each.
/// </summary>
public sealed class DamagedSaveView : ShotView
{
    // A player of twelve missions, as a few minutes of play leave the file.
    private const string Played = """
        {"Integers":{"CLEAR_START":0,"KEY_GOLD":@GOLD,"KEY_VIP_GOLD":120,"KEY_DUST":400,"consumable_items":3,"KEY_SELECT_SKILL":0,
        "LAST_PLANET_ID":-1,"TUTORIAL_PLANET":1,"TUTORIAL_SHOP":1},"Floats":{},
        "Strings":{"LANGUAGE":"en","KEY_MISSIONS":"{\"Keys\":[1,2,3,4,5,6,7,8,9,10,11,12],\"Values\":[3,3,3,3,3,3,3,3,3,3,3,@STARS]}",
        "KEY_MISSIONS_HARD":"{\"Keys\":[1],\"Values\":[0]}","KEY_MODULES":"{\"Keys\":[\"DamageUp_1\",\"Fear_2\"],\"Values\":[2,@COUNT]}",
        "KEY_SKILLS":"{\"Keys\":[0,2,1],\"Values\":[1,1,0]}"}}
        """;

    /// <summary>The values' banner also over the first seconds of a battle, where it meets the battle's own panels.</summary>
    public override IEnumerable<string> Names => ["damaged-save-replaced", "damaged-save-blocked", "damaged-save-all-lost", "damaged-save-values", "damaged-save-battle"];

    public override void Stage(ShotContext shot)
    {
        var folder = Directory.CreateTempSubdirectory("orvane-shot-profile").FullName;
        var sound = Played.Replace("@GOLD", "2500", StringComparison.Ordinal).Replace("@STARS", "3", StringComparison.Ordinal)
            .Replace("@COUNT", "1", StringComparison.Ordinal).Replace("\"en\"", $"\"{Localization.Language}\"", StringComparison.Ordinal);
        var main = Path.Combine(folder, "settings.json");
        var backup = Path.Combine(folder, "settings.backup.json");
        switch (shot.View)
        {
            case "damaged-save-replaced":
                File.WriteAllText(main, sound[..200]);
                File.WriteAllText(backup, sound);
                break;
            case "damaged-save-blocked":
                Directory.CreateDirectory(main);
                File.WriteAllText(backup, sound);
                break;
            case "damaged-save-all-lost":
                File.WriteAllText(main, sound[..200]);
                File.WriteAllText(backup, sound[..120]);
                break;
            default:
                File.WriteAllText(main, sound.Replace("\"KEY_GOLD\":2500", "\"KEY_GOLD\":\"lots\"", StringComparison.Ordinal)
                    .Replace("3,3,3]}", "3,3,9]}", StringComparison.Ordinal).Replace("2,1]}", "2,-1]}", StringComparison.Ordinal));
                break;
        }

        Settings.Open(folder);
        GameSetup.StartServices();
        shot.Step();
        Settings.SetInt(GameEvents.LastGamePlayed, Orvane.Game.Services.Time.InternetTime.Day(Host.Clock.Now.ToUnixTimeSeconds()));
        if (shot.View == "damaged-save-battle")
        {
            GameSetup.StartMission(2);
            shot.Run(3);
            return;
        }

        OpenMenu(shot);
        shot.Run(1);
    }
}
