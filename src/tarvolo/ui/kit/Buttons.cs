namespace Tarvolo.UI.Kit;

/// <summary>Scene words for buttons. Each returns the button's node, which carries the name that it is given.</summary>
public static class Buttons
{
    public const float IconSize = 136f;

    /// <summary>The size of a screen's main action.</summary>
    public static readonly Vector2 MainSize = new(680f, 176f);

    extension(Node parent)
    {
        /// <summary>A blank button: fill its <see cref="ChunkyButton.Face"/>.</summary>
        public ChunkyButton AddChunkyButton(string name, Vector2 size, Slab slab, Action? command)
        {
            var node = parent.Add(name).Sized(size);
            var body = node.Add("Body").Fill().With(slab);
            var face = body.Add("Face").Fill(bottom: slab.Lip);
            return node.Attach(new ChunkyButton(slab, command) { Body = body, Face = face });
        }

        /// <summary>A button with no look of its own: fill its <see cref="SpringButton.Body"/>.</summary>
        public SpringButton AddSpringButton(string name, Action? command)
        {
            var node = parent.Add(name);
            return node.Attach(new SpringButton(command) { Body = node.Add("Body").Fill() });
        }

        /// <summary>A button with a translated caption, and an icon before it if one is named.</summary>
        public Node AddButton(
            string name, string textKey, Vector2 size, Action? command, Color? color = null, string? icon = null)
        {
            var slab = new Slab(color ?? MenuColors.Button, size.Y * 0.3f) { IsGlossy = true, Lip = size.Y * 0.11f };
            var button = parent.AddChunkyButton(name, size, slab, command);
            button.Face.WithCaption(textKey, Palette.Outlined(size.Y * 0.4f), icon, margin: size.Y * 0.22f);
            return button.Node;
        }

        /// <summary>The one orange action of a screen.</summary>
        public Node AddMainButton(string name, string textKey, Action? command, string? icon = null) =>
            parent.AddButton(name, textKey, MainSize, command, Palette.Orange, icon);

        public Node AddIconButton(string name, string icon, Action? command, float size = IconSize, Color? color = null)
        {
            var slab = new Slab(color ?? MenuColors.Button, Shape.Round) { IsGlossy = true, Lip = size * 0.09f };
            var button = parent.AddChunkyButton(name, new Vector2(size, size + slab.Lip / 2f), slab, command);
            button.Face.WithSprite(icon, size * 0.64f);
            return button.Node;
        }
    }

    extension(Node node)
    {
        /// <summary>Makes the node's button sound like a step back.</summary>
        public Node SoundingBack() => node.Sounding(CommonGameEventSoundType.UiBack);

        /// <summary>For a button whose command plays the sound itself.</summary>
        public Node Silent() => node.Sounding(CommonGameEventSoundType.None);

        /// <summary>Centres a translated line in the node's box, with an icon before it if one is named.</summary>
        public Node WithCaption(string textKey, TextStyle style, string? icon, float margin)
        {
            var iconWidth = icon is null ? 0f : style.Size * 1.4f;
            var text = node.Add("Caption").Fill(left: margin + iconWidth * CaptionIcon.Room, right: margin)
                .WithText(textKey, style);
            if (icon is not null)
                text.Add("Icon").WithSprite(icon, iconWidth).With(new CaptionIcon(text.Get<Label>()!, iconWidth));
            return node;
        }

        private Node Sounding(CommonGameEventSoundType sound)
        {
            node.Get<SpringButton>()!.Sound = sound;
            return node;
        }
    }
}
