/*
 * Builds the shop window and wires its clicks, leaving what the tabs show and what a purchase does
 * to ShopPanel and the section components. Build first makes the tabs, the currency and blueprint
 * sections and the module tab, then the panel that refers to them, and last the links and click
 * handlers that need the panel. The chest section is separate: PlaceChests must run after Build,
 * on the panel it returned, because it needs the panel's scrolling contents and a chest
 * information window. The private helpers each build one kind of part and return the component or
 * record that carries its references.
 */
using Orvane.Content.Screens.Chests;
using Orvane.Content.Screens.Workshop;
using Orvane.Game.Menu.Chests;
using Orvane.Game.Menu.Shop;

namespace Orvane.Content.Screens.Shop;

/// <summary>
/// The shop: five tabs over one goods area. The module tab holds the module list and the chosen kind's levels and
/// price; the other four are sections in a scrolling area: chests, metamaterials, dust and the blueprints.
/// </summary>
public static class ShopScreen
{
    private const int Width = 1680;
    private const int Height = 880;
    private const float ListWidth = 720;
    private const float CardWidth = 368;
    private const float CardHeight = 460;

    /// <summary>
    /// The crystal prices of the small, medium and large offers; the large ones give the most for a crystal. Crystals are
    /// only earned, so a crystal buys about what a mission pays besides one: some five to fifteen metamaterials and two
    /// to seven dust as the offers grow with the missions won, never a mission's worth for a handful.
    /// </summary>
    public static readonly int[] MetamaterialPrices = [60, 200, 750];

    /// <summary>
    /// Three entries, as many as the cells that Currency builds. Keep the lengths of both price
    /// arrays in step with that number.
    /// </summary>
    public static readonly int[] DustPrices = [60, 200, 750];

    /// <summary>
    /// The returned panel still lacks allChestsGo and chestInfoPanel, which PlaceChests supplies.
    /// </summary>
    public static ShopPanel Build(ScenePart canvas, Action close)
    {
        var window = new FramedWindow(canvas, "Shop", "Panels/Shop", Width, Height);
        window.OnClose(close);
        var page = window.Page;

        var tabs = page.Row("Tabs", 8).At(0, page.Height / 2 - 40);
        var chests = Tab(tabs, "Chests", "Panels/Shop_chests", "glyph_gift");
        var modules = Tab(tabs, "Modules", "Panels/Shop_modules", "glyph_modules");
        var metamaterials = Tab(tabs, "Metamaterials", "Metamaterials", Icons.Gold);
        var dust = Tab(tabs, "Dust", "Dust", Icons.Dust);
        var blueprints = Tab(tabs, "Blueprints", "Panels/Shop_blueprints", "glyph_tower");
        tabs.Reposition();

        // The goods area is docked to the bottom and is 96 shorter than the page, which leaves the
        // strip at the top where the tabs are centred, 40 below the page's edge.
        var area = page.Inset("Goods", page.Width, page.Height - 96).Dock(Align.Bottom);
        var scroll = area.Scroll("Scroll", page.Width - 64, area.Height - 32);
        scroll.Frame.At(-12, 0);
        var contents = scroll.Contents;
        // The grids hang from the top of the area: their pivot is the centre of their first row.
        var top = ((area.Height - 32) / 2) - 8 - ((CardHeight + 16) / 2);
        // The sections share one parent and one top, so they lie over each other and are meant to
        // be shown one at a time. For an area 700 high, top is 334 - 8 - 238 = 88, which puts the
        // first row's upper edge 8 below the edge of the scroll area.
        var metaSection = Currency<MetamaterialsInShop>(contents, top, "Metamaterials", Icons.Gold, "Metamaterials", MetamaterialPrices);
        var dustSection = Currency<DustInShop>(contents, top, "Dust", Icons.Dust, "Dust", DustPrices);
        var blueprintSection = Blueprints(contents, top);

        // The module tab hangs from the area itself and not from the scroll contents, so it does
        // not move with the scrolling sections and brings a list of its own.
        var moduleTab = Modules(area, page.Width, area.Height);

        // The initializer only hands over references. The panel's field names differ from the
        // local names in places, so check both sides of a tuple by position when adding a part:
        // two values of the same type that change places still compile.
        var panel = window.Root.Add<ShopPanel>(shop =>
        {
            (shop.myPanel, shop.leftBoreder, shop.rightBorder, shop.blackBg) = (window.Panel, window.LeftBorder, window.RightBorder, window.BlackBg);
            (shop.container, shop.panelBg, shop.exitCollider, shop.absBorderPosition) = (window.Container, window.PanelBg, window.ExitCollider, window.HalfWidth);
            (shop.chestsButton, shop.moduleButton, shop.metamaterialsButton, shop.dustButton, shop.blueprintButton) = (chests, modules, metamaterials, dust, blueprints);
            (shop.goodsWidget, shop.gridsPanel, shop.scrollView, shop.gridsCollider) = (scroll.Frame, contents, scroll.View, contents.Require<UiHitArea>());
            (shop.allMetamaterialssGO, shop.allDustsGO, shop.allBlueprintsGO) = (metaSection, dustSection, blueprintSection);
            (shop.allModulesGO, shop.modSelecter, shop.modSelectorContainer) = (moduleTab.Root, moduleTab.List, moduleTab.List.myWidget);
            (shop.modName, shop.modDesc, shop.modStats, shop.buyModButton, shop.modLevelSelecters) = (moduleTab.Name, moduleTab.Description, moduleTab.Stats, moduleTab.Buy, moduleTab.Levels);
        });
        // The sections are created before the panel, so their link back to it can only be set
        // here. Panel and sections then refer to each other.
        metaSection.shopPanel = dustSection.shopPanel = blueprintSection.shopPanel = panel;

        // The handlers are bound to the panel instance, which is why they are attached after it is
        // built and not where the tabs are made.
        chests.SceneObject.OnClick(panel.OnChestButtonClick);
        modules.SceneObject.OnClick(panel.OnModulesButtonClick);
        metamaterials.SceneObject.OnClick(panel.OnMetamaterialsButtonClick);
        dust.SceneObject.OnClick(panel.OnDustButtonClick);
        blueprints.SceneObject.OnClick(panel.OnBlueprintButtonsClick);
        moduleTab.Buy.OnClick(panel.OnBuyModuleClick);
        // The loop variable is new in each pass, so each handler keeps its own level selecter.
        foreach (var level in moduleTab.Levels)
        {
            level.SceneObject.OnClick(() => panel.ModLevelSelecterClick(level));
        }

        // These are the very cells that Currency stored in the section. The click goes to the
        // section and not to the panel, with the cell as the argument that tells which offer was
        // chosen.
        foreach (var cell in metaSection.metamaterials)
        {
            cell.buttonBG.OnClick(() => metaSection.TackeGold(cell));
        }

        foreach (var cell in dustSection.dusts)
        {
            cell.buttonBG.OnClick(() => dustSection.TackeDust(cell));
        }

        foreach (var card in blueprintSection.views)
        {
            card.button.OnClick(() => blueprintSection.OnBluePrintClick(card));
        }

        return panel;
    }

    /// <summary>Puts the chest section at the top of the goods area, once the chest information window exists.</summary>
    public static void PlaceChests(ShopPanel shop, ChestInfoPanel info)
    {
        // The section gets the same scrolling parent as the other sections, so it scrolls with the
        // same view.
        var chests = ChestShopScreen.Build(shop.gridsPanel, info);
        var box = chests.Require<UiWidget>();
        // Unlike the grids, this box is placed by its own centre. With a goods area 700 high and a
        // box 500 high, y is 350 - 8 - 250 = 92, so the box's top edge lies 8 below the area's
        // top.
        chests.Transform.LocalPosition = new Vector3(0, (shop.goodsWidget.Height / 2) - 8 - (box.Height / 2), 0);
        (shop.allChestsGo, shop.chestInfoPanel) = (chests, info);
        // The section starts hidden, as it would otherwise cover the sections that share its
        // place.
        chests.SceneObject.SetActive(false);
    }

    /// <summary>
    /// A tab starts in its unselected look, with the face at half strength and the glow hidden.
    /// RoundButtonForShop receives both so that the look can be changed later.
    /// </summary>
    private static RoundButtonForShop Tab(ScenePart row, string name, string term, string icon)
    {
        var face = row.Tab(name, term, 296, icon).Faded(0.5f);
        var light = face.Glow(Theme.Accent, 320, 72).Faded(0.35f).Set(glow => glow.Additive = true).At(0, -40).Hidden();
        return face.SceneObject.Add<RoundButtonForShop>(tab => (tab.image, tab.highlight) = (face, light));
    }

    /// <summary>
    /// Builds the offers of one currency section. The type argument picks the component, while the
    /// name, icon and term only affect what is displayed.
    /// </summary>
    private static T Currency<T>(UiPanel contents, float top, string name, string icon, string term, int[] prices)
        where T : CurrencyGoodsSection, new()
    {
        var section = contents.Group(name);
        // Columns are 368 + 96 = 464 wide, so the three offers take 1392 of the window's 1680. The
        // added widget is there to give the bare group something to hang a grid on.
        var grid = section.Add<UiWidget>().Grid("Offers", CardWidth + 96, CardHeight + 16, 3, Align.Top).At(0, top);
        var cells = Enumerable.Range(0, 3).Select(i => Goods(grid, $"Offer {i + 1}", icon, term, i)).ToArray();
        return section.Add<T>(goods =>
        {
            (goods.myGrid, goods.SpendCrystals) = (grid, prices);
            // Each section type keeps its cells in a field of its own, so the shared base cannot
            // take them. A new section type needs a case here, since an unmatched type falls
            // through and gets no cells.
            switch (goods)
            {
                case DustInShop dust:
                    dust.dusts = cells;
                    break;
                case MetamaterialsInShop gold:
                    gold.metamaterials = cells;
                    break;
            }
        });
    }

    /// <summary>A goods cell: the heap grows with the offer, one icon for the small, three for the large.</summary>
    private static SingleGoodsPresenter Goods(ScenePart grid, string name, string icon, string term, int size)
    {
        var card = grid.Card(name, CardWidth, CardHeight);
        // The glow strengthens with the offer: 0.18, 0.26 and 0.34 for sizes 0, 1 and 2.
        card.Glow(Theme.Accent, CardWidth, 220).Faded(0.18f + (0.08f * size)).Set(glow => glow.Additive = true).At(0, 70);
        var heap = card.Box("Heap", CardWidth, 200).At(0, 70);
        // The main picture is 120, 144 or 168 wide for sizes 0, 1 and 2. It is the one handed to
        // the presenter; the icons added below are decoration that nothing refers to afterwards.
        var picture = heap.Icon("Picture", icon, 120 + (24 * size));
        // The two conditions add up: size 0 shows the main picture alone, size 1 adds the left
        // icon, and size 2 adds the left, right and top ones.
        if (size >= 1)
        {
            heap.Icon("Left", icon, 84).At(-92, -44);
        }

        if (size >= 2)
        {
            heap.Icon("Right", icon, 84).At(92, -44);
            heap.Icon("Top", icon, 64).At(0, 84);
        }

        card.Small("Goods", CardWidth - 48).Term(term).Tinted(Theme.Muted).At(0, -44);
        var quantity = card.Title("Quantity", CardWidth - 48).Strong().Tinted(Theme.Amber).At(0, -92);
        var buy = card.Sprite("Buy", LongButton.ActiveSprite, 264, 80).At(0, -CardHeight / 2 + 56);
        buy.AsButton();
        var currency = buy.Icon("Currency", Icons.Crystal, 48).At(-60, 0);
        // The price sits in a box of its own, to the right of the crystal, so the label is centred
        // within that box and not on the whole button.
        var place = buy.Box("Price place", 120, 56).At(36, 0);
        var price = place.Body("Price", 120).Strong().Tinted(Color.White);
        return card.SceneObject.Add<SingleGoodsPresenter>(cell =>
            (cell.price, cell.quantity, cell.buttonBG, cell.currencyIcon, cell.image) = (price, quantity, buy, currency, picture));
    }

    /// <summary>
    /// Makes one card per combo known at build time, four to a row. A combo added afterwards has no
    /// card until the shop is built again.
    /// </summary>
    private static BlueprintsInShop Blueprints(UiPanel contents, float top)
    {
        var section = contents.Group("Blueprints");
        var grid = section.Add<UiWidget>().Grid("Cards", CardWidth + 16, CardHeight + 16, 4, Align.Top).At(0, top);
        var count = Game.Modules.Prototypes.ComboResolver.Link.Combos.Count;
        var views = Enumerable.Range(0, count).Select(i => Blueprint(grid, $"Blueprint {i + 1}")).ToList();
        return section.Add<BlueprintsInShop>(shop => (shop.myGrid, shop.views) = (grid, views));
    }

    private static BlueprintView Blueprint(ScenePart grid, string name)
    {
        var card = grid.Card(name, CardWidth, CardHeight);
        card.Glow(Theme.Accent, CardWidth, 240).Faded(0.22f).Set(glow => glow.Additive = true).At(0, 100);
        var tower = card.Icon("Tower", "Default", 180).At(0, 112);
        var title = card.Body("Name", CardWidth - 32, 48).Strong().Tinted(Theme.Accent).At(0, 0);
        var stats = card.Row("Stats", 8).At(0, -48);
        // The order of the glyphs is a contract with the initializer below, which reads the values
        // by index as damage, attack speed and range. ToArray also makes the lazy Select create
        // the boxes now, so that they exist when Reposition lays out the row.
        var values = new[] { "glyph_damage", "glyph_speed", "glyph_range" }.Select(icon =>
        {
            var stat = stats.Box(icon, 108, 40);
            stat.Icon("Icon", icon, 32).Tinted(Theme.Muted).At(-34, 0);
            return stat.Small("Value", 64).Strong().Aligned(Align.Left).Pivoted(Align.Left).At(-14, 0);
        }).ToArray();
        stats.Reposition();
        var mods = card.Row("Modules", 4).At(0, -108);
        // Five module places are made for each card, all starting with the unknown picture. The
        // row itself is handed over too, so the view can lay it out again.
        var sprites = Enumerable.Range(0, 5).Select(i => mods.Sprite($"Module {i + 1}", BlueprintCombo.UnknownModule, 64, 56)).ToArray();
        mods.Reposition();
        var buy = card.Sprite("Buy", LongButton.ActiveSprite, 220, 72).At(0, -CardHeight / 2 + 48);
        buy.AsButton();
        buy.Icon("Currency", Icons.Crystal, 44).At(-44, 0);
        // The crystal reaches from -66 to -22, and the left pivot starts the price at -14, so the
        // gap stays 8 however many digits the price has.
        var price = buy.Body("Price", 80).Strong().Tinted(Color.White).Aligned(Align.Left).Pivoted(Align.Left).At(-14, 0);
        return card.SceneObject.Add<BlueprintView>(view =>
        {
            (view.towerSprite, view.modSprites, view.modRow, view.towerLabel, view.button, view.price) = (tower, sprites, mods, title, buy, price);
            (view.damageLabel, view.attackSpeedLabel, view.rangeLabel) = (values[0], values[1], values[2]);
        });
    }

    /// <summary>
    /// Carries the module tab's parts from Modules to Build, which copies them into the panel and
    /// wires the buy and level buttons.
    /// </summary>
    private sealed record ModuleTab(SceneObject Root, SelectModHelper List, UiLabel Name, UiLabel Description, UiLabel Stats, LongButton Buy, ModLevelSelecter[] Levels);

    private static ModuleTab Modules(UiSprite area, float width, float height)
    {
        var tab = area.Box("Module tab", width, height);
        var listBox = tab.Box("List place", ListWidth, height - 16).Dock(Align.Left, 8);
        var list = ModuleListScreen.Build(listBox, ListWidth, height - 16, withTowers: false);

        // What remains beside the list, less three margins. For a width of 1600 and a margin of 24
        // this gives 1600 - 720 - 72 = 808.
        var infoWidth = width - ListWidth - (3 * Theme.Margin);
        var info = tab.Box("About", infoWidth, height - 32).Dock(Align.Right, Theme.Margin);
        var name = info.Title("Name", infoWidth, 56).Strong().Tinted(Theme.Accent).Aligned(Align.Left).Dock(Align.TopLeft, 0, 8);
        var description = info.Body("Description", infoWidth, 120).Tinted(Theme.Text).Aligned(Align.TopLeft).Dock(Align.TopLeft, 0, 72);
        var stats = info.Small("Stats", infoWidth, 168).Tinted(Theme.Muted).Aligned(Align.TopLeft).Dock(Align.TopLeft, 0, 200);
        info.Small("Level caption", infoWidth, 32).Term("Panels/Shop_module_level").Tinted(Theme.Muted).Aligned(Align.Left).Dock(Align.BottomLeft, 0, 216);
        var row = info.Row("Levels", 16).Dock(Align.BottomLeft, 0, 120);
        // Levels count from 1 but the array from 0, so the selecter for level 1 is at index 0. The
        // array must be complete before Reposition spaces the row.
        var levels = Enumerable.Range(1, 5).Select(level => Level(row, level)).ToArray();
        row.Reposition();
        var buy = info.LongButton("Buy", "Panels/Buy", 440, Icons.Crystal).Dock(Align.BottomRight, 40, 8);
        return new ModuleTab(tab.SceneObject, list, name, description, stats, buy, levels);
    }

    /// <summary>
    /// The number and the lock are both created on the same face and neither is hidden here, so
    /// which of them shows is up to the code that uses the selecter.
    /// </summary>
    private static ModLevelSelecter Level(ScenePart row, int level)
    {
        var face = row.Sprite($"Level {level}", ModLevelSelecter.ActiveSprite, 88, 88);
        face.AsButton();
        var label = face.Title("Label", 80).Saying(level.ToString(System.Globalization.CultureInfo.InvariantCulture)).Strong().Tinted(Theme.Amber);
        var locker = face.Icon("Lock", "glyph_lock", 40).Tinted(Theme.Muted);
        return face.SceneObject.Add<ModLevelSelecter>(selecter =>
            (selecter.bg, selecter.label, selecter.locker, selecter.collider) = (face, label, locker.SceneObject, face.Require<UiHitArea>()));
    }
}
