/*
 * Checks the panel of a selected tower through real clicks: its numbers, upgrades, sale,
 * targeting, battery, toasts and buff row. A ControlsBattle supplies the battle, two building
 * spots called Aside and Lane, and the energy. Most tests build a tower, click it so that the
 * panel takes it as saveTower, press a button by its path and compare energy, tower and view. Time
 * has to be run on wherever a fade, the sale or the buff refresh needs it.
 */
using Orvane.Game.Tests.BattleUi.Building;

namespace Orvane.Game.Tests.BattleUi.TowerPanel;

public sealed class TowerPanelTests : IDisposable
{
    /// <summary>
    /// A new battle for each test, because xUnit creates the class anew for each one and calls
    /// Dispose afterwards.
    /// </summary>
    private readonly ControlsBattle game = new();

    public void Dispose() => game.Dispose();

    private static TowerManagerView View => ControlsBattle.PanelView;

    [Fact]
    public void A_click_on_a_tower_shows_its_level_numbers_price_and_reach()
    {
        var tower = game.Build(game.Aside);

        game.Battle.Click(tower);

        var gun = tower.MyAttackers[0];
        Assert.Equal(tower, game.Panel.saveTower);
        Assert.Equal(("Level 1", $"{gun.Damage:F0}", $"{gun.MaxRange:F0}"), (View.levellabel.Text, View.damageLabel.Text, View.RangeLabel.Text));
        Assert.Equal($"{tower.GetSellCost()}", View.sellCostLabel.Text);
        Assert.True(View.RangeView!.SceneObject.ActiveSelf);
        // The range view is scaled to the diameter, twice the reach of the gun.
        Assert.Equal(2 * gun.MaxRange, View.RangeView.LocalScale.X, 0.01f);
    }

    [Fact]
    public void Levelling_the_start_design_up_makes_a_gatling_and_then_a_gauss_for_the_price_shown()
    {
        var tower = game.Build(game.Aside);
        game.Battle.Click(tower);

        foreach (var (slot, weapon) in new[] { (0, TowerType.Gatling), (1, TowerType.Gauss) })
        {
            // Taken from the label before the click, so the energy spent is compared with the
            // price the player saw.
            var price = int.Parse(View.upgradesWithMod[slot].upgradeCost.Text, System.Globalization.CultureInfo.InvariantCulture);
            var before = game.Energy;
            game.Battle.Click($"TowerPanel/Upgrade {slot}");
            // An upgrade puts another tower on the spot, so it is looked up again; the old
            // reference would still describe the design before.
            tower = ControlsBattle.TowerOn(game.Aside)!;

            Assert.Equal((weapon, before - price), (tower.MyTowerType, game.Energy));
            // The panel has to move on to the new tower by itself, as the next round presses its
            // button without selecting the tower again.
            Assert.Equal(tower, game.Panel.saveTower);
            Assert.False(View.upgradesWithMod[slot].SceneObject.ActiveSelf);
        }
    }

    [Fact]
    public void Selling_twice_refunds_once()
    {
        var tower = game.Build(game.Aside);
        // Energy is read after the building was paid for, so the one expected change is a single
        // refund.
        var expected = game.Energy + tower.GetSellCost();

        game.Battle.Click(tower).Click("TowerPanel/Sell").Click("TowerPanel/Sell");
        // Both clicks land before sellTime has passed, while the first sale is still under way.
        // The run then goes just past its end.
        game.Battle.Run(game.Panel.sellTime + 0.1f);

        Assert.Equal(expected, game.Energy);
        // The sale also frees the spot for building.
        Assert.True(game.Aside.Availiable);
        Assert.False(game.Panel.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_tower_clicked_while_the_panel_fades_out_keeps_its_panel_open()
    {
        var tower = game.Build(game.Lane);
        // The click on the other spot starts the fade-out, and the second click on the tower comes
        // before it is finished.
        game.Battle.Click(tower).Click(game.Aside).Click(tower);
        // Long enough for the interrupted fade to have ended. If it were still running, it would
        // clear saveTower or hide the panel by now.
        game.Battle.Run(1);

        Assert.Equal(tower, game.Panel.saveTower);
        Assert.True(game.Panel.SceneObject.ActiveSelf);
        Assert.Equal(1, game.Panel.myWidget!.Alpha);
    }

    [Fact]
    public void Targeting_cycles_through_the_four_styles_and_names_each()
    {
        var tower = game.Build(game.Aside);
        game.Battle.Click(tower);
        var seen = new List<(TargetingStyle, string)>();
        // Four presses make one full round: the first gives Strongest and the fourth arrives at
        // Closest.
        for (var press = 0; press < 4; press++)
        {
            game.Battle.Click("TowerPanel/Targeting");
            // The AI's style and the button's picture are recorded together, so one changing
            // without the other is caught.
            seen.Add((tower.MyAI!.Targeting, game.Panel.targetingSprite!.SpriteName));
        }

        Assert.Equal(
            [
                (TargetingStyle.Strongest, "attack_dangerous_icon"), (TargetingStyle.Weakest, "attack_weakest_icon"),
                (TargetingStyle.Evenly, "attack_each_icon"), (TargetingStyle.Closest, "attack_closest_icon"),
            ],
            seen);
        Assert.Equal(Localization.Get("Tutorial/Targeting_Toast_Closest"), game.Panel.targetingToast.Text);
    }

    [Fact]
    public void A_refusal_toast_cut_short_by_closing_the_panel_does_not_silence_the_next()
    {
        var tower = game.Build(game.Aside);
        // Spends all there is, so the upgrade below has to be refused.
        EnergyGenerator.Link!.SpendEnergy(game.Energy);
        game.Battle.Click(tower).Click("TowerPanel/Upgrade 0");
        Assert.True(View.toastLabel.SceneObject.ActiveSelf);
        // The same tower still stands on the spot: a refused upgrade replaces nothing.
        Assert.Equal(ControlsBattle.TowerOn(game.Aside), tower);

        game.Battle.Click(game.Lane).Click(game.Lane).Run(0.5f).Click(tower);
        // Emptied by hand, so the text found below can come from the second refusal and not be
        // left over from the first.
        View.toastLabel.Text = "";
        game.Battle.Click("TowerPanel/Upgrade 0");

        Assert.Equal(Localization.Get("Panels/Not_enough_energy"), View.toastLabel.Text);
        Assert.True(View.toastLabel.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_slot_that_the_weapon_refuses_explains_itself_and_costs_nothing()
    {
        var tower = game.Build(game.Aside);
        // Locks the slot pressed below, Upgrade 1, for this tower.
        tower.lockModule.Add(1);
        game.Battle.Click(tower);
        var before = game.Energy;

        game.Battle.Click("TowerPanel/Upgrade 1");

        // Energy and level both stay put, so the refusal comes before any payment.
        Assert.Equal((before, 1), (game.Energy, tower.Level));
        Assert.Equal(Localization.Get("Panels/Can_not_upgrade_with_mod"), View.toastLabel.Text);
    }

    [Fact]
    public void A_battery_boosts_the_tower_once_takes_one_item_and_leaves_the_panel_without_its_button()
    {
        // The battery is taken from a player's profile, so one is created here with the start
        // values loaded from the game's assets.
        var profile = Scene.Create("Profile").Add<PlayerDataHolder>(holder => holder.Start = Assets.Load<ProfileStart>(ProfileStart.ResourceName));
        var items = profile.ConsumableItems;
        var tower = game.Build(game.Aside);
        var damage = tower.MyAttackers[0].Damage;
        game.Battle.Click(tower);

        game.Battle.Click("TowerPanel/Battery");

        Assert.True(TowerManager.HasConsumableBuff(tower));
        // The battery adds half of the base damage to the current damage: with a base of 10 that
        // would be 5 more.
        Assert.Equal(damage + (0.5f * tower.MyAttackers[0].BaseDamage), tower.MyAttackers[0].Damage, 0.01f);
        Assert.Equal(items - 1, profile.ConsumableItems);
        Assert.False(View.consumableButton!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_battery_switches_a_shut_aura_tower_on_without_touching_its_gun()
    {
        var tower = game.Battle.Build(12, TestBattle.Recipe(TowerType.DamageAuraTower));
        var gun = tower.MyAttackers[0];
        var (damage, speed) = (gun.Damage, gun.AttackSpeed);
        // The test object itself stands as the one who shut the tower down; the battery has to
        // lift this without being given that object.
        tower.ShutDown(this);

        TowerManager.AddConsumableBuff(tower);

        Assert.True(tower.IsAura);
        Assert.True(TowerManager.HasConsumableBuff(tower));
        Assert.False(tower.IsShutDown);
        // On a gun tower the battery raises damage by half the base, but here damage and attack
        // speed must stay exactly as they were.
        Assert.Equal((damage, speed), (gun.Damage, gun.AttackSpeed));
    }

    [Fact]
    public void The_buff_row_counts_heat_ups_shows_a_charge_as_a_share_and_an_aura_once()
    {
        var tower = game.Build(game.Aside);
        game.Battle.Click(tower);

        // Without buffs the sell row sits low; with them it rises, and the icons show where it stood, under the upgrades.
        var row = View.sellCostRow;
        Assert.NotNull(row);
        // The label lies inside the row, so moving the row moves the price with it.
        Assert.True(View.sellCostLabel.Transform.IsBelow(row));
        Assert.Equal(215, row.LocalPosition.Y);
        var glass = View.Transform;
        var (upgrades, panel) = (Rect(View.upgradesGo.Transform, glass), Rect(glass, glass));
        // A larger Y is higher up: the row's top must stay under the upgrades and its bottom
        // inside the panel.
        Assert.True(Rect(row, glass).Max.Y <= upgrades.Min.Y && Rect(row, glass).Min.Y >= panel.Min.Y);
        // Three buffs of one type are expected to share one icon with the count 3.
        for (var i = 0; i < 3; i++)
        {
            Buff.AddBuff(tower, tower, typeof(DamageHeatUp), 30, force: true);
        }

        // The share is cut, not rounded: 45.7 reads 45%.
        Buff.AddBuff(tower, tower, typeof(Charge), 30, force: true)!.Value = 45.7f;
        // An aura's icon is named after its tag, DamageAura, not after the buff type, and it
        // carries no number.
        Buff.AddBuff(tower, tower, typeof(Aura), 30, tag: BuffTag.DamageAura, force: true);
        // The row is refreshed at intervals of timeBetweenUpdates, so the run has to last a little
        // longer than one of them.
        game.Battle.Run(View.timeBetweenUpdates + 0.1f);

        var shown = View.buffsOnTower.Where(slot => slot.SceneObject.ActiveSelf).Select(slot => (slot.buffIcon.SpriteName, slot.buffStack.Text));
        Assert.Equal([("DamageHeatUp", "3"), ("Charge", "45%"), ("DamageAura", "")], shown);
        // The strip behind the icons is filled by the icons shown, three here, as a share of a
        // full row.
        Assert.Equal(3f / TowerManagerView.BuffIconsInRow, View.underBuff.FillAmount, 0.001f);

        // The row has risen by 65, from 215 to 280, to make room for the icons.
        Assert.Equal(280, row.LocalPosition.Y);
        var (sell, icons) = (Rect(row, glass), Rect(View.underBuff.Transform, glass));
        // From top to bottom: upgrades, sell row, buff icons, then the panel's lower edge, with no
        // overlap.
        Assert.True(sell.Max.Y <= upgrades.Min.Y && icons.Max.Y <= sell.Min.Y && icons.Min.Y >= panel.Min.Y, $"sell {sell}, buffs {icons}, upgrades {upgrades}");
    }

    [Fact]
    public void A_click_on_open_ground_closes_the_panel_and_the_cards()
    {
        var tower = game.Build(game.Aside);
        // Eight units off the lane, away from both building spots.
        var ground = new Vector3(40, 0, TestBattle.LaneZ - 8);

        game.Battle.Click(tower).Click(ground).Run(1);
        Assert.Equal((null, false), (game.Panel.saveTower, game.Panel.SceneObject.ActiveSelf));

        // With no tower on it, the spot opens the building cards instead of the panel. The click
        // on the ground has to close them and put the spot back to its normal look.
        game.Battle.Click(game.Lane).Click(ground);
        Assert.False(ControlsBattle.Cards.IsShow);
        Assert.Equal(DropAreaViewState.VISIBLE, game.Lane.myState);
    }

    [Fact]
    public void The_panel_opens_and_sells_during_a_pause()
    {
        var tower = game.Build(game.Aside);
        var expected = game.Energy + tower.GetSellCost();
        // With the battle at speed 0, the fade-in and the sale have to run on unscaled time or the
        // checks below would fail.
        game.Battle.SetSpeed(0);

        game.Battle.Click(tower).Run(0.5f);
        Assert.Equal(1, game.Panel.myWidget!.Alpha);

        game.Battle.Click("TowerPanel/Sell").Run(0.5f);
        Assert.Equal(expected, game.Energy);
        Assert.False(game.Panel.SceneObject.ActiveSelf);
    }

    // Where a part and all it holds lie in the panel.
    private static UiRect Rect(Transform part, Transform panel) => UiSpace.Bounds(part)!.Value.Transform(UiSpace.Between(part, panel)!.Value);
}
