/*
 * Stacks the groups of one tab, moves the highlight between lines and passes the chosen key to the
 * panel. Lines are admitted through InitMenuItem before one is chosen with SetActiveNode, since a
 * group opens only with admitted lines. Each group reports a fold through ResizeEvent, which makes
 * the menu lay out all its groups again.
 */
namespace Orvane.Game.Menu.Encyclopedia;

/// <summary>The menu of one tab: its groups from top to bottom, and the line chosen in it.</summary>
public sealed class EncyclopediaRightMenu : Component
{
    public List<EncyclopediaGroup> groups = [];

    /// <summary>The tab's unread badge.</summary>
    public SceneObject notice = null!;
    public EncyclopediaMenuItem? selectedItem;

    /// <summary>The key of the chosen line, a module line without its title prefix.</summary>
    public event Action<string>? OnMenuItemClickEvent;

    /// <summary>
    /// The first group that has the key takes it; a key found in no group is ignored.
    /// </summary>
    public void InitMenuItem(EncyclopediaStages state, string key)
    {
        foreach (var group in groups)
        {
            if (group.CheckItem(state, key))
            {
                return;
            }
        }
    }

    public bool SetActiveNode(string key) => groups.Exists(group => group.SetActiveNode(key));

    public void CheckUnreadItems() => notice.SetActive(groups.Exists(group => group.HasUnreadItems()));

    /// <summary>
    /// The first group is the fixed anchor. If it stands at 0 with a height of 320, the next shown
    /// group goes to -320, and with a height of 80 the one after to -400. Hidden groups leave no
    /// gap.
    /// </summary>
    public void Resize()
    {
        if (groups.Count == 0)
        {
            return;
        }

        var first = groups[0];
        first.SceneObject.SetActive(true);
        var y = (int)first.Transform.LocalPosition.Y - first.Height;
        foreach (var group in groups.Skip(1))
        {
            group.SceneObject.SetActive(group.CanBeShown);
            if (group.CanBeShown)
            {
                group.Transform.LocalPosition = group.Transform.LocalPosition with { Y = y };
                y -= group.Height;
            }
        }
    }

    public void HideAll()
    {
        foreach (var group in groups)
        {
            if (group.isOpen)
            {
                // Passing true also clears the highlight of the lines, while selectedItem keeps
                // its reference.
                group.ToggleShow(true);
            }
        }

        Resize();
    }

    protected override void OnCreate()
    {
        foreach (var group in groups)
        {
            group.ResizeEvent += Resize;
            group.OnMenuItemClickEvent += OnMenuItemClick;
        }

        notice.SetActive(false);
    }

    protected override void OnDestroy()
    {
        foreach (var group in groups)
        {
            group.ResizeEvent -= Resize;
            group.OnMenuItemClickEvent -= OnMenuItemClick;
        }
    }

    private void OnMenuItemClick(EncyclopediaMenuItem item)
    {
        OnMenuItemClickEvent?.Invoke(item.Key.Replace(EncyclopediaHolder.ModulePrefix, "", StringComparison.Ordinal));
        // The old line is cleared before the new one is lit, so choosing the same line again after
        // HideAll still leaves it highlighted.
        selectedItem?.SetSelected(false);
        item.SetSelected(true);
        selectedItem = item;
        CheckUnreadItems();
    }
}
