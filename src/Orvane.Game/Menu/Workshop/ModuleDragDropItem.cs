namespace Orvane.Game.Menu.Workshop;

/// <summary>
/// Makes a module widget draggable: a list cell, a laboratory slot or an editor slot. A copy follows the finger above
/// everything else, and where it is let go is told to the windows, which decide what the drop means.
/// </summary>
public sealed class ModuleDragDropItem : UiDragItem
{
    /// <summary>The name of the object under which dragged copies are drawn.</summary>
    public const string ClonePositionName = "ClonePosition";

    public bool cloneOnDrag = true;

    public ModulePresenterInShop? modulePresenterInShop;
    public ModulePresenterOnLaboratory? modulePresenterOnLaboratory;
    public RoundButtonForModule? roundButtonForModule;

    /// <summary>On a copy, the item that it was copied from.</summary>
    public ModuleDragDropItem? parent;

    public override void OnDragStart()
    {
        if (!Enabled || modulePresenterOnLaboratory?.ModName == "" || roundButtonForModule is { IsEmpty: true } or { IsLock: true })
        {
            return;
        }

        base.OnDragStart();
    }

    public override void StartDragging()
    {
        if (!interactable || mDragging)
        {
            return;
        }

        if (!cloneOnDrag)
        {
            base.StartDragging();
            return;
        }

        var place = Scene.Find(ClonePositionName)?.Transform ?? Transform.Parent;
        var copy = SceneObject.Copy(Transform.Parent);
        copy.Transform.SetParent(place, true);
        copy.Transform.Position = Transform.Position;
        copy.Transform.LocalScale = Transform.LocalScale;
        var item = copy.Get<ModuleDragDropItem>()!;
        item.parent = this;
        item.FindWidget();
        HandOver(item);
    }

    protected override void OnCreate() => FindWidget();

    protected override void OnDragDropStart()
    {
        ModuleTooltip.HideStatic();
        base.OnDragDropStart();
    }

    protected override void OnDragDropRelease(SceneObject? surface)
    {
        if (cloneOnDrag && parent is not null)
        {
            OnDragDropEnd();
            SceneObject.Destroy();
            return;
        }

        base.OnDragDropRelease(surface);
    }

    protected override void OnDragDropEnd()
    {
        var at = Transform.Position;
        if (modulePresenterInShop is { } cell)
        {
            Messenger<ModulePresenterInShop, Vector3>.Announce(GameEvents.OnModuleDragDropEnd, cell, at);
        }
        else if (modulePresenterOnLaboratory is { } slot)
        {
            Messenger<ModulePresenterOnLaboratory, Vector3>.Announce(GameEvents.OnModulePresenterDragDropEnd, slot, at);
        }
        else if (roundButtonForModule is { } round)
        {
            Messenger<RoundButtonForModule, Vector3>.Announce(GameEvents.OnModuleRoundDragDropEnd, round, at);
        }
    }

    private void FindWidget()
    {
        modulePresenterInShop = Get<ModulePresenterInShop>();
        modulePresenterOnLaboratory = modulePresenterInShop is null ? Get<ModulePresenterOnLaboratory>() : null;
        roundButtonForModule = modulePresenterInShop is null && modulePresenterOnLaboratory is null ? Get<RoundButtonForModule>() : null;
    }
}
