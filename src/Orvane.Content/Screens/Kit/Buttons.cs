namespace Orvane.Content.Screens.Kit;

/// <summary>Things to press. All light up under the pointer, shrink when pressed and darken when disabled.</summary>
public static class Buttons
{
    extension<T>(T part)
        where T : ScenePart
    {
        /// <summary>Adds a handler, and first makes a button of any widget that is not one.</summary>
        public T OnClick(Action handler)
        {
            part.AsButton().ClickHandlers.Add(handler);
            return part;
        }
    }

    extension(ScenePart parent)
    {
        /// <summary>The button on this object, made if there is none.</summary>
        public SimpleButton AsButton()
        {
            parent.SceneObject.GetOrAdd<UiHitArea>();
            return parent.SceneObject.GetOrAdd<SimpleButton>();
        }

        /// <summary>A button with a caption, which is its child "Caption". Without a term the caption is left to be set.</summary>
        public UiSprite Button(
            string name, string? term, float width = 288, float height = Theme.ButtonHeight, ButtonLook look = ButtonLook.Normal)
        {
            var face = parent.Face(name, SpriteOf(look), width, height);
            face.Caption(term).Stretch(Theme.Gap, 4);
            return face;
        }

        /// <summary>A square button with a picture, which is its child "Icon".</summary>
        public UiSprite IconButton(string name, string icon, float size = Theme.ButtonHeight, ButtonLook look = ButtonLook.Quiet) =>
            parent.Face(name, SpriteOf(look), size, size).Set(face => face.Icon("Icon", icon, size * 0.55f).Stretch(size / 4, size / 4));

        /// <summary>A round button in a ring, with a picture, which is its child "Icon".</summary>
        public UiSprite RoundButton(string name, string icon, float size = 128)
        {
            var ring = parent.Face(name, "button_round_outer", size, size);
            ring.Icon("Body", "button_round_inner", size * 0.8f);
            ring.Icon("Icon", icon, size * 0.48f);
            return ring;
        }

        /// <summary>
        /// The wide button between pulsing brackets. With a currency's icon it has a value on its right, and without
        /// a term as well it has only that.
        /// </summary>
        public LongButton LongButton(string name, string? term, float width = 384, string? icon = null) =>
            parent.LongFace(name, term, width, icon).Set(face => face.AsButton());

        /// <summary>A long button that must be held. Its <see cref="LongClickButton"/> is on the same object.</summary>
        public LongButton HoldButton(string name, string? term, float seconds, float width = 384, string? icon = null) =>
            parent.LongFace(name, term, width, icon).Blocking()
                .Set(face => face.SceneObject.Add<LongClickButton>(hold => hold.timeToAction = seconds));

        /// <summary>A tab for the top of a page. Its owner fades the tabs that are not chosen to half.</summary>
        public UiSprite Tab(string name, string? term, float width = 264, string? icon = null)
        {
            var face = parent.Face(name, "tab", width, 72).Set(tab => tab.AsButton().needToScaleOnClick = false);
            var room = icon is null ? 0 : 56;
            face.Caption(term).Sized(width - Theme.Margin - room, 56).At(room / 2, 2);
            if (icon is not null)
            {
                face.Icon("Icon", icon, 44).Dock(Align.Left, 20, 2);
            }

            return face;
        }

        /// <summary>
        /// A box whose sprite says whether it is ticked; its owner switches it. The caption on its right takes clicks too, and
        /// runs the box's handlers itself, since a button that is being clicked lets no other button click.
        /// </summary>
        public UiSprite CheckBox(string name, string? term, float captionWidth = 320)
        {
            var box = parent.Face(name, "checkbox_inactive", 56, 56).Set(face => face.AsButton().needToScaleOnClick = false);
            if (term is not null)
            {
                box.Body("Caption", captionWidth, 56).Term(term).Pivoted(Align.Left).At(28 + Theme.Gap, 0)
                    .Blocking().Set(caption => caption.SceneObject.Add<UiButton>().ClickHandlers.Add(() => box.AsButton().ClickHandlers.ToList().ForEach(handler => handler())));
            }

            return box;
        }
    }

    private static UiSprite Face(this ScenePart parent, string name, string sprite, float width, float height) =>
        parent.Sprite(name, sprite, width, height).Set(face => face.AsButton());

    private static UiLabel Caption(this UiWidget face, string? term)
    {
        var caption = face.Body("Caption", 0).Strong().Tinted(Color.White);
        return term is null ? caption : caption.Term(term);
    }

    private static LongButton LongFace(this ScenePart parent, string name, string? term, float width, string? icon)
    {
        const float valueWidth = 104;
        var outer = parent.Sprite(name, "button_long_outer", width, 96);
        return outer.SceneObject.Add<LongButton>(button =>
        {
            var body = button.body = outer.Sprite("Body", Game.BattleUi.Widgets.LongButton.ActiveSprite, 0, 0).Stretch(8, 8);
            button.outher = outer;
            button.leftBorder = outer.Sprite("Left", "button_long_border", 24, 64).Dock(Align.Left, -32);
            button.rightBorder = outer.Sprite("Right", "button_long_border", 24, 64).Dock(Align.Right, -32).Set(right => right.FlipX = true);
            if (icon is null)
            {
                button.titleLabel = body.Caption(term).Stretch(Theme.Gap, 4);
                return;
            }

            var iconX = term is null ? -40 : body.Width / 2 - valueWidth - 36;
            body.Icon("Currency", icon, 52).At(iconX, 0);
            button.valueLabel = body.Body("Value", valueWidth).Strong().Tinted(Color.White).Pivoted(Align.Left).At(iconX + 30, 0);
            if (term is not null)
            {
                button.titleLabel = body.Caption(term).Sized(body.Width - valueWidth - 96, 72).Dock(Align.Left, 24);
            }
        });
    }

    private static string SpriteOf(ButtonLook look) => look switch
    {
        ButtonLook.Primary => "button_amber",
        ButtonLook.Quiet => "button_quiet",
        ButtonLook.Danger => "button_red",
        _ => "button_long_inner",
    };
}
