/*
 * Checks the three battle skills against a real tower, a walking unit and the built HUD. The
 * constructor sets these up for each test, and the tests press the button, let battle time pass
 * and compare the gun, the unit or the energy generator with the numbers before the press. They
 * cover a pause in mid-skill, a level-up under a boost and a second activation before the first
 * has run out.
 */
using Orvane.Content.Screens.Battle;
using Orvane.Game.BattleUi.Hud;
using Orvane.Game.BattleUi.Skills;

namespace Orvane.Game.Tests.BattleUi.Skills;

public sealed class SkillTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the battle and all built on
    /// it are fresh each time and Dispose ends them.
    /// </summary>
    private readonly TestBattle battle = new();
    private readonly TowerBase tower;
    private readonly UnitBase unit;
    private readonly GameSceneButtons hud;

    public SkillTests()
    {
        tower = battle.Build(TestBattle.CoreX - 10);
        unit = battle.Spawn(TestBattle.Dummy(speed: 2));
        hud = HudScreen.Build(Scene.Create("HUD").Canvas("BattleUI"));
        battle.Step();
    }

    /// <summary>
    /// Reads through the tower field at each use. After a level-up the test has to go through the
    /// tower that LevelUp returns instead.
    /// </summary>
    private IAttackerInfo Gun => tower.MyAttackers[0];

    private float Speed => unit.Require<IMovement>().MoveSpeed;

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(SkillType.DoubleDamage)]
    [InlineData(SkillType.Stun)]
    [InlineData(SkillType.Energy)]
    public void A_skill_works_once_stands_still_in_a_pause_and_wears_off_while_its_button_drains(SkillType type)
    {
        (hud.skillType, hud.skillDuration, hud.skillFactor) = (type, SkillStaticData.Duration(type), SkillStaticData.Factor(type));
        // The baseline for AssertWorking and for the stun damage, so it has to be read before the
        // click.
        var (damage, speed, health) = (Gun.Damage, Speed, unit.HP);
        var skill = HeadlessHost.Find("Skill button");

        battle.Click(skill).Step();
        Assert.False(HeadlessHost.CanClick(skill));
        AssertWorking(true);

        // Half the duration passes, then a full one at speed 0. Had the pause counted, the skill
        // would be over; the gauge must still stand at a half with the effect on.
        battle.Run(hud.skillDuration / 2);
        battle.SetSpeed(0);
        battle.Run(hud.skillDuration);
        Assert.Equal(0.5f, hud.skillBg.FillAmount, 0.05f);
        AssertWorking(true);

        battle.SetSpeed(TimeScaleControl.Resume);
        // The remaining half plus 0.6 seconds, which takes the run past the end of the skill
        // before the empty gauge and the faded picture are checked.
        battle.Run((hud.skillDuration / 2) + 0.6f);
        Assert.Equal((0f, 0f), (hud.skillBg.FillAmount, hud.skillSprite.Alpha));
        // A spent skill leaves its picture in grey, not an empty socket.
        var spent = HeadlessHost.Find("Skill button/Spent").Require<UiSprite>();
        Assert.Equal(SkillReadyLight.SpentOf(hud.skillSprite.SpriteName), spent.SpriteName);
        Assert.True(File.Exists(Path.Combine(Assets.ContentFolder, "sprites", "skills", spent.SpriteName + ".svg")), spent.SpriteName);
        Assert.True(spent.Alpha > 0.5f);
        AssertWorking(false);
        if (type == SkillType.Stun)
        {
            // Stun also hurts: over its whole duration it takes factor times duration as a share
            // of the unit's full health, with half a percent of leeway.
            Assert.Equal(hud.skillFactor * hud.skillDuration * unit.MaxHP, health - unit.HP, unit.MaxHP * 0.005f);
        }

        // Compares the live value with the captured baseline, on or off. Double damage adds
        // BaseDamage times the factor, stun cuts speed to a ten-thousandth rather than to zero,
        // and the energy factor goes back to 1.
        void AssertWorking(bool on)
        {
            switch (type)
            {
                case SkillType.DoubleDamage:
                    Assert.Equal(damage + (on ? Gun.BaseDamage * hud.skillFactor : 0), Gun.Damage, 0.001f);
                    break;
                case SkillType.Stun:
                    Assert.Equal(speed * (on ? 0.0001f : 1), Speed, 0.0001f);
                    break;
                default:
                    Assert.Equal(on ? hud.skillFactor : 1, EnergyGenerator.Link!.Factor);
                    break;
            }
        }
    }

    [Fact]
    public void A_boost_follows_a_level_up_and_is_taken_off_once()
    {
        var skill = HeadlessHost.Find("Skill button");
        battle.Click(skill).Step();
        // Worked out from the gun before the level-up; exactly this amount has to come off the
        // levelled tower's damage when the skill ends.
        var bonus = Gun.BaseDamage * hud.skillFactor;

        var levelled = battle.LevelUp(tower);
        var boosted = levelled.MyAttackers[0].Damage;
        battle.Run(hud.skillDuration + 0.1f);

        Assert.Equal(boosted - bonus, levelled.MyAttackers[0].Damage, 0.001f);
    }

    [Fact]
    public void A_skill_button_that_may_be_pressed_again_only_prolongs_what_it_started()
    {
        var canvas = Scene.Create("Skill").Canvas();
        var back = canvas.Sprite("Back", "white", 200, 200);
        // This button is built by hand rather than taken from the HUD, so that Activate can be
        // called a second time while the skill is running.
        var skill = canvas.SceneObject.Add<DoubleDamage>(button =>
            (button.bg, button.button, button.buttonBack) = (back, canvas.Sprite("Face", "white", 200, 200), back));
        battle.Step();
        var damage = Gun.Damage;

        skill.Activate();
        battle.Run(skill.Duration / 2);
        skill.Activate();
        // With a duration D, the second call comes at D/2 and this run ends at 1.25 D. The first
        // activation alone would be over by then, and the damage must show one bonus, not two.
        battle.Run(skill.Duration * 0.75f);
        Assert.Equal(damage + (Gun.BaseDamage * skill.Factor), Gun.Damage, 0.001f);

        // Now at 2.25 D, past the prolonged end, and the damage has to be back at its baseline
        // with no bonus left behind.
        battle.Run(skill.Duration);
        Assert.Equal(damage, Gun.Damage, 0.001f);
    }
}
