namespace Orvane.Game.Menu.Workshop.Legacy;

/// <summary>A prototype slot of an earlier module screen, for a module asset. Its two events have no listener any more.</summary>
public sealed class ModuleItemView : Component, IClickHandler
{
    public UiSprite modeSprite = null!;
    public UiSprite borderSprite = null!;
    public ParticleSystem? ps;
    public Material? positiveMaterial;
    public Material? negativeMaterial;
    public ModulePrototype? module;
    public int moduleIndex = -1;
    public int index;

    private bool selected;

    public event Action<ModuleItemView>? moduleItemClick;

    /// <summary>Whether the slot is chosen, which its border shows.</summary>
    public bool Select
    {
        get => selected;
        set
        {
            selected = value;
            borderSprite.SpriteName = value ? "stw_active_mod_frame" : "stw_empty_mod_frame";
        }
    }

    public void InitModule(ModulePrototype? module, int moduleIndex, int prototypeIndex)
    {
        ps?.SceneObject.SetActive(false);
        (this.module, this.moduleIndex, index) = (module, moduleIndex, prototypeIndex);
        modeSprite.SpriteName = module?.SpriteName ?? "mod_empty";
    }

    public void SetNewModule(ModulePrototype? module)
    {
        InitModule(module, moduleIndex, index);
        Messenger<ModulePrototype?>.Announce(GameEvents.UseModulePrototype, module);
        Messenger<int, int, ModulePrototype?>.Announce(GameEvents.ModuleInPrototypeUpdated, index, moduleIndex, module);
    }

    /// <summary>Marks how well the slot's module goes with the one being chosen.</summary>
    public void SetCompound(bool positive)
    {
        if (!selected)
        {
            if (ps is not null)
            {
                ps.SharedMaterial = positive ? positiveMaterial : negativeMaterial;
                ps.SceneObject.SetActive(true);
            }

            borderSprite.SpriteName = positive ? "positive_mod_frame" : "negative_mod_frame";
        }
    }

    public void SetSprite(string name) => modeSprite.SpriteName = name;

    public void OnClick() => moduleItemClick?.Invoke(this);
}
