namespace Vanguard.Game.Menus.Accounts;

/// <summary>The pieces that the account popups have in common.</summary>
internal static class AccountLayouts
{
    /// <summary>The width of the lit side of a popup, where its picture stands.</summary>
    public const float Side = 360;

    extension(PopupFrame frame)
    {
        /// <summary>Lights the left side with a sunburst centred that far below the top.</summary>
        public PopupFrame LitSide(float y)
        {
            var center = new Vector2(Side / 2 + 8, y);
            frame.Decorate(canvas =>
            {
                canvas.Glow(center, Side * 0.95f, Color.Hex(0x8A3AD8, 0.75f));
                canvas.Rays(center, Side * 0.8f, 16, Color.Hex(0xFF9AD0, 0.3f));
                canvas.Glow(center, Side * 0.45f, Color.Hex(0xFFD9A0, 0.45f));
            });
            return frame;
        }

        /// <summary>The lit side with a fighter standing in it.</summary>
        public FighterView Greeter(CharacterName fighter)
        {
            float height = frame.Frame.Height;
            return frame.LitSide(height / 2).Fighter(Side / 2 + 20, height - 64, 312).Show(fighter);
        }

        /// <summary>The lit side with an icon in it.</summary>
        public PopupFrame Emblem(string icon)
        {
            float y = frame.Frame.Height / 2;
            frame.LitSide(y).Icon(icon).Around(Side / 2 + 8, y, 200).Turned(-6);
            frame.Sparkles(5).Around(Side / 2 + 8, y, 260);
            return frame;
        }
    }

    extension(Box parent)
    {
        /// <summary>A portrait that opens the avatar picker.</summary>
        public Avatar AvatarButton(Rect place, Action changed)
        {
            var button = new Button(parent, "AvatarButton", () => PickAvatar(changed));
            button.Place(place);
            var avatar = button.Avatar();
            float badge = Math.Max(36, place.Width * 0.27f);
            button.Slab(Skin.Secondary).Around(place.Width - badge * 0.55f, place.Height - badge * 0.3f, badge * 1.1f, badge)
                .Icon("edit").Around(badge * 0.55f, badge * 0.45f, badge * 0.62f);
            return avatar;
        }
    }

    private static void PickAvatar(Action changed)
    {
        PanelBase.Sound_Button_Click();
        var picker = Pickers.PickAvatar.ScrollController.THIS;
        picker.Confirmed -= changed;
        picker.Confirmed += changed;
        picker.ShowPanel();
    }
}
