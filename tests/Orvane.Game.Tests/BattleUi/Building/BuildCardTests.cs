/*
 * Checks how build cards react to energy, locks and designs without modules. ControlsBattle
 * supplies the real controls and announces the designs, clicks on a spot open the cards, and the
 * views are then read from the scene.
 */
namespace Orvane.Game.Tests.BattleUi.Building;

public sealed class BuildCardTests
{
    [Fact]
    public void A_card_that_cannot_be_paid_wakes_up_when_energy_arrives_and_a_locked_card_never_does()
    {
        using var game = new ControlsBattle(energy: 10);
        var cost = game.Designs[0].GetBaseCost();
        game.Battle.Click(game.Aside);
        var cards = ControlsBattle.Cards.towersViews;
        Assert.False(HeadlessHost.CanClick(cards[0]));

        // Added to the 10 in stock, the full cost is more than enough. Skipping the factor keeps
        // the amount exact.
        EnergyGenerator.Link!.AddEnergy(cost, useFactor: false);

        Assert.True(HeadlessHost.CanClick(cards[0]));
        // Card 1 comes from a start design that is locked, so energy makes no difference to it.
        Assert.Equal((true, false), (cards[1].lockIcon.SceneObject.ActiveSelf, cards[1].IsUsable));
    }

    [Fact]
    public void A_design_without_slots_shows_in_colour_and_builds_as_a_plain_turret()
    {
        // The cards are drawn as the designs arrive, with an encyclopedia that has opened nothing.
        using var game = new ControlsBattle(design: index =>
        {
            // This runs once per design, before they are announced; the check keeps it to a single
            // holder.
            if (EncyclopediaHolder.Link is null)
            {
                Scene.Create("Encyclopedia").Add<EncyclopediaHolder>();
            }

            return Bare(ControlsBattle.StartDesign(index));
        });

        var tower = game.Build(game.Aside);
        game.Battle.Click(tower);

        // The plain turret is no combo that the encyclopedia could open: it is never a silhouette, as in the workshop.
        Assert.NotNull(EncyclopediaHolder.Link);
        var card = ControlsBattle.Cards.towersViews[0].towerSprite;
        Assert.Equal((nameof(TowerType.Default), Color.White), (card.SpriteName, card.Color));
        Assert.All(ControlsBattle.PanelView.modsInTower, module => Assert.Equal("empty_mod", module.modSprite.SpriteName));
        Assert.Equal(["Upgrade"], Shown(ControlsBattle.PanelView.upgradesGo));
    }

    private static Prototype Bare(Prototype design)
    {
        // A full-length array of nulls: the slots exist but hold no module.
        design.MyModes = new ModulePrototypeInterLayer[Prototype.SlotCount];
        return design;
    }

    /// <summary>
    /// Names only the active buttons, since the panel's hidden ones are found as well.
    /// </summary>
    private static string[] Shown(SceneObject upgrades) =>
        [.. upgrades.GetAllInChildren<UpgradeTowerWithModuleView>().Where(button => button.SceneObject.ActiveSelf).Select(button => button.SceneObject.Name)];
}
