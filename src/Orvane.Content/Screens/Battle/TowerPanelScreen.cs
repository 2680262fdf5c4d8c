namespace Orvane.Content.Screens.Battle;

/// <summary>
/// The selected tower's panel, down the left of the screen under the souls and the energy: picture, level and numbers, the modules in it, its
/// stability, the upgrades and, at the bottom, sell, targeting and the battery, which rise over the buffs while the tower has any.
/// </summary>
public static class TowerPanelScreen
{
    public const float Width = 600;
    public const float Height = 776;
    private const float Inner = Width - 2 * Theme.Margin;
    private const int BuffSlots = TowerManagerView.BuffIconsInRow;
    private const float BuffStrip = 48;
    private const float BuffSlot = 44;
    private const float FooterHeight = 96;

    // What the souls and the energy take at the top of the screen.
    private const float TopRoom = 184;

    public static TowerManager Build(ScenePart canvas)
    {
        var layer = canvas.Layer("TowerPanel", depth: 10);
        var glass = layer.Glass("Panel", Width, Height).DockToScreen(Align.TopLeft, Theme.Gap, TopRoom);
        var view = glass.SceneObject.Add<TowerManagerView>();
        view.towerRangePrefab = Assets.Load<SceneObject>(BuildSpot.RangeTemplateName);

        var column = glass.Column("Rows", Theme.Gap).Dock(Align.Top, 0, Theme.Margin);
        Header(column, view);
        view.stabilityShower = TowerPanelGauge.Build(column, Inner);
        Upgrades(column, view);
        var (manager, sellRoom) = Footer(column, layer, view);
        column.Reposition();

        // Laid in after the rows are lined up: the stack label of the last icon reaches past the edge, and would push them aside.
        Buffs(sellRoom, view);

        // The toasts rise from there over the upgrades.
        var toasts = glass.Box("Toasts", Inner, 0).Dock(Align.Bottom, 0, 112);
        view.toastLabel = toasts.Body("Toast", Inner, 56).Strong().Outlined().Tinted(Theme.Danger);
        manager.targetingToast = toasts.Body("TargetingToast", Inner, 56).Strong().Outlined().Tinted(Theme.Accent);
        return manager;
    }

    private static void Header(UiTable column, TowerManagerView view)
    {
        var header = column.Box("Header", Inner, 208);
        var portrait = header.Inset("Portrait", 160, 192).Dock(Align.Left);
        portrait.Glow(Theme.Accent.WithAlpha(0.35f), 152, 152);
        view.towerSprite = portrait.Icon("Tower", "Default", 152);

        var stats = header.Box("Stats", 120, 192).Dock(Align.Left, 160 + 12);
        view.levellabel = stats.Body("Level", 120, 48).Strong().Tinted(Theme.Accent).Pivoted(Align.Left).Dock(Align.TopLeft);
        view.damageLabel = Stat(stats, "Damage", "glyph_damage", 0);
        view.speedLabel = Stat(stats, "Speed", "glyph_speed", 1);
        view.RangeLabel = Stat(stats, "Range", "glyph_range", 2);

        var modules = header.Inset("Modules", 232, 192).Dock(Align.Right);
        view.moduleSpacing = 0.8f;
        view.modsInTower = [.. Enumerable.Range(0, Prototype.SlotCount).Select(i => Installed(modules, i))];
    }

    private static UiLabel Stat(UiWidget stats, string name, string glyph, int row)
    {
        var line = stats.Box(name, 120, 40).Dock(Align.TopLeft, 0, 56 + row * 44);
        line.Icon("Icon", glyph, 32).Tinted(Theme.Muted).Dock(Align.Left);
        return line.Body("Value", 80).Strong().Pivoted(Align.Left).Dock(Align.Left, 44);
    }

    private static ApplyedTowerModuleView Installed(UiWidget parent, int index)
    {
        var picture = parent.Module($"Module {index}", 72);
        return picture.Box.SceneObject.Add<ApplyedTowerModuleView>(module =>
        {
            (module.modSprite, module.modBorder, module.crackSprite, module.modLevel) =
                (picture.Icon, picture.Frame, picture.Crack.SceneObject, picture.Level);
            picture.Count.SceneObject.SetActive(false);
        });
    }

    private static void Buffs(UiWidget room, TowerManagerView view)
    {
        // At the bottom of the room, where the sell row stands while the tower has no buffs.
        var strip = room.Box("Buffs", Inner, BuffStrip).At(0, (BuffStrip - room.Height) / 2);
        view.underBuff = strip.Sprite("Under", "inset", Inner, BuffStrip).Filled(FillMode.Horizontal, 0);
        // The first icon's left edge on the strip's.
        var row = strip.Grid("Icons", Inner / BuffSlots, BuffStrip, BuffSlots, Align.Left).At((BuffSlot - Inner) / 2, 0);
        view.buffsOnTower = [.. Enumerable.Range(0, BuffSlots).Select(i =>
        {
            var slot = row.Box($"Buff {i}", BuffSlot, BuffStrip);
            var icon = slot.Icon("Icon", "empty_mod", 40);
            var stack = slot.Small("Stack", 48, 24).Strong().Outlined().Tinted(Theme.Text).At(10, -14);
            return slot.SceneObject.Add<BuffOnTowerView>(buff => (buff.buffIcon, buff.buffStack) = (icon, stack));
        })];
        row.Reposition();
    }

    private static void Upgrades(UiTable column, TowerManagerView view)
    {
        var box = column.Box("Upgrades", Inner, 192);
        view.upgradesGo = box.SceneObject;
        // From the top, so that a single row stands right under the buffs.
        var grid = box.Grid("Grid", (Inner - 2 * Theme.Gap) / 3 + Theme.Gap, 104, 3, Align.Top);
        grid.Transform.LocalPosition = new Vector3(0, 96, 0);
        view.upgradesGrid = grid;
        var width = (Inner - 2 * Theme.Gap) / 3;
        for (var i = 0; i < Prototype.SlotCount; i++)
        {
            view.upgradesWithMod.Add(Upgrade<UpgradeTowerWithModuleView>(grid, $"Upgrade {i}", width, view, withModule: true));
        }

        view.upgradeWithoutMods = Upgrade<UpgradeTowerWithoutModuleView>(grid, "Upgrade", width, view, withModule: false);
        grid.Reposition();
    }

    private static T Upgrade<T>(ScenePart grid, string name, float width, TowerManagerView view, bool withModule)
        where T : UpgradeTowerWithModuleView, new()
    {
        var root = grid.Box(name, width, 88);
        var face = root.Sprite("Face", UpgradeTowerWithModuleView.ActiveSprite, width, 88);
        var picture = root.Module("Module", 64);
        picture.Box.Dock(Align.Left, 8);
        picture.Count.SceneObject.SetActive(false);
        var cost = root.Body("Cost", width - 104).Strong().Tinted(Theme.Amber).Pivoted(Align.Left).Dock(Align.Left, 104, 0);
        root.Icon("Energy", Icons.Energy, 28).Dock(Align.Left, 76);
        var locked = root.Icon("Locked", "glyph_lock", 40).Tinted(Theme.Muted).Dock(Align.Right, -12).Hidden();
        if (!withModule)
        {
            picture.Icon.SpriteName = "glyph_upgrade";
            picture.Frame.SceneObject.SetActive(false);
            picture.Level.SceneObject.SetActive(false);
        }

        var button = root.SceneObject.Add<T>(upgrade =>
        {
            (upgrade.modSprite, upgrade.modBorder, upgrade.crackSprite, upgrade.modLevel) =
                (picture.Icon, picture.Frame, picture.Crack.SceneObject, picture.Level);
            (upgrade.upgradeCost, upgrade.buttonBG, upgrade.CantUpgrade) = (cost, face, locked.SceneObject);
        });
        // The whole row takes the click, so that a locked slot can say why; its face lights up and sinks.
        root.OnClick(() => view.UpgradeClick(button)).AsButton().Target = face;
        return button;
    }

    private static (TowerManager Manager, UiWidget Room) Footer(UiTable column, UiPanel layer, TowerManagerView view)
    {
        // The sell row stands at the foot of its room, and rises by as much as the buffs need while the tower has any;
        // its height is counted from a rail set so far below that the lower of the two heights leaves it at the foot.
        var rise = view.sellRowWithBuffs - view.sellRowWithoutBuffs;
        var room = column.Box("Sell row", Inner, FooterHeight + rise);
        var rail = room.Group("Rail");
        rail.Transform.LocalPosition = new Vector3(0, (FooterHeight - room.Height) / 2 - view.sellRowWithoutBuffs, 0);
        var footer = rail.Box("Footer", Inner, FooterHeight).At(0, view.sellRowWithoutBuffs);
        view.sellCostRow = footer.Transform;
        var sell = footer.Button("Sell", null, 240, 88, ButtonLook.Quiet).Dock(Align.Left);
        var caption = sell.GetAllInChildren<UiLabel>().First();
        caption.Term("Panels/Sell").Pivoted(Align.Left).Dock(Align.Left, 20);

        // The button stretched its caption over its whole face, where a longer word than "Sell" runs into the price;
        // in its own box it shrinks instead.
        caption.Get<UiAnchor>()!.Max = null;
        caption.Sized(104, 56);
        UiAnchor.UpdateAll(caption.SceneObject);
        var price = sell.Price("Price", Icons.Energy, 112);
        price.Box.Dock(Align.Right, -12);
        view.sellCostLabel = price.Amount;

        var targeting = footer.IconButton("Targeting", "attack_closest_icon", 88, ButtonLook.Normal).Dock(Align.Left, 240 + Theme.Gap);
        var targetingIcon = targeting.GetAllInChildren<UiSprite>().First(sprite => sprite.SceneObject.Name == "Icon");
        targeting.SceneObject.Add<TargetingTooltipRelay>(relay => relay.TargetingSprite = targetingIcon);

        var battery = footer.Sprite("Battery", "button_long_inner", 176, 88).Dock(Align.Right);
        battery.Icon("Icon", Icons.Battery, 48).Dock(Align.Left, 20);
        var count = battery.Body("Count", 96).Strong().Tinted(Color.White).Pivoted(Align.Left).Dock(Align.Left, 80);
        view.consumableButton = battery.SceneObject.Add<ConsumableBuffButton>(button => (button.sprite, button.countLabel) = (battery, count));

        var controller = layer.SceneObject.Add<TowerManager>(manager =>
        {
            manager.view = view;
            manager.myWidget = layer;
            manager.targetingButton = targeting.SceneObject;
            manager.targetingSprite = targetingIcon;
            sell.OnClick(manager.SellClick);
            targeting.OnClick(manager.TarggetingButtonClick);
            battery.OnClick(manager.UseConsumableBuff);
        });
        return (controller, room);
    }
}
