/*
 * Folds and unfolds a group of menu lines and keeps its height, so that the menu can stack the
 * groups below it. CheckItem first admits the lines that may show; opening the group then places
 * only those. A click on a line passes through the group, which updates its own badge before
 * handing the line on to the menu. Fold state lives in isOpen, and unread state in the badge
 * objects themselves.
 */
namespace Orvane.Game.Menu.Encyclopedia;

/// <summary>A foldable group of an encyclopedia menu: a header row with its lines under it.</summary>
public sealed class EncyclopediaGroup : Component
{
    /// <summary>
    /// Serves both as the height of the header and as the step from line to line.
    /// </summary>
    public const int childrenHeight = 80;

    /// <summary>The header, which takes the clicks that fold the group.</summary>
    public UiWidget myWidget = null!;
    public List<EncyclopediaMenuItem> childrens = [];
    public SceneObject notice = null!;

    /// <summary>The small arrow of the header, turned down while the group is open.</summary>
    public Transform? arrow;
    /// <summary>
    /// Starts open, so the first ToggleShow folds the group.
    /// </summary>
    public bool isOpen = true;

    /// <summary>One of its lines has been met; the first group of a menu shows even without.</summary>
    public bool CanBeShown;

    public event Action? ResizeEvent;

    public event Action<EncyclopediaMenuItem>? OnMenuItemClickEvent;

    /// <summary>The height of the header and the open lines.</summary>
    public int Height { get; private set; } = childrenHeight;

    /// <summary>
    /// Admits the line with this exact key and reports whether the group has it. It can light the
    /// group's badge but never puts it out; that happens when an unread line is clicked.
    /// </summary>
    public bool CheckItem(EncyclopediaStages state, string key)
    {
        if (childrens.Find(item => item.Key == key) is not { } item)
        {
            return false;
        }

        CanBeShown = true;
        item.CanBeActive = true;
        item.SetNewNotice(state == EncyclopediaStages.New);
        if (state == EncyclopediaStages.New)
        {
            notice.SetActive(true);
        }

        return true;
    }

    /// <summary>
    /// True means that the line is here, not that a page was opened: OnClick does nothing on a line
    /// that is already selected.
    /// </summary>
    public bool SetActiveNode(string key)
    {
        if (childrens.Find(item => item.Key == key) is not { } item)
        {
            return false;
        }

        // Unfold first, so that the chosen line is visible.
        if (!isOpen)
        {
            ToggleShow(false);
            ResizeEvent?.Invoke();
        }

        item.OnClick();
        return true;
    }

    public void OnClick()
    {
        ToggleShow(false);
        ResizeEvent?.Invoke();
    }

    /// <summary>
    /// Flips the fold state without raising ResizeEvent, which lets a caller fold many groups and
    /// lay them out once. The flag hideSelected matters only when folding.
    /// </summary>
    public void ToggleShow(bool hideSelected)
    {
        if (isOpen)
        {
            foreach (var item in childrens)
            {
                item.SceneObject.SetActive(false);
                if (hideSelected)
                {
                    item.SetSelected(false);
                }
            }

            Height = childrenHeight;
        }
        else
        {
            // Hidden lines take no room: with three of five lines admitted, they stand at -80,
            // -160 and -240, and the height becomes 320.
            var shown = 0;
            foreach (var item in childrens)
            {
                item.SceneObject.SetActive(item.CanBeActive);
                if (item.CanBeActive)
                {
                    shown++;
                    var position = item.Transform.LocalPosition;
                    item.Transform.LocalPosition = position with { Y = -childrenHeight * shown };
                }
            }

            Height = childrenHeight * (1 + shown);
        }

        isOpen = !isOpen;
        arrow?.LocalEulerAngles = new Vector3(0, 0, isOpen ? -90 : 0);
    }

    public bool HasUnreadItems() => childrens.Exists(item => item.NewItemNotice.ActiveSelf);

    public void ChangeHeight()
    {
        foreach (var item in childrens)
        {
            item.ChangeHeight(70);
        }
    }

    protected override void OnCreate()
    {
        foreach (var item in childrens)
        {
            item.OnMenuItemClickEvent += OnMenuItemClick;
        }

        notice.SetActive(false);
    }

    protected override void OnDestroy()
    {
        foreach (var item in childrens)
        {
            item.OnMenuItemClickEvent -= OnMenuItemClick;
        }
    }

    private void OnMenuItemClick(EncyclopediaMenuItem item, bool wasNew)
    {
        if (wasNew)
        {
            // The line's badge must go out before HasUnreadItems is asked, or the group would
            // still count it as unread.
            item.SetNewNotice(false);
            notice.SetActive(HasUnreadItems());
        }

        OnMenuItemClickEvent?.Invoke(item);
    }
}
