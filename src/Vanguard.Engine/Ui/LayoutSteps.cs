namespace Vanguard.Engine.Ui;

/// <summary>Chainable steps for writing a layout: <c>new Image(row, coin).Around(448, 34, 36).Hidden()</c>.</summary>
public static class LayoutSteps
{
    extension<T>(T box)
        where T : Box
    {
        /// <summary>By its top left corner and size.</summary>
        public T At(float x, float y, float width, float height) => box.With(new Rect(x, y, width, height), Placing);

        /// <summary>By its middle and size; a square if no height is given.</summary>
        public T Around(float x, float y, float width, float? height = null) =>
            box.With(Rect.Around(new(x, y), new(width, height ?? width)), Placing);

        /// <summary>Over its parent, less a margin, and growing with it.</summary>
        public T Inset(float x, float y)
        {
            var outer = ((Box)box.Parent!).Frame.Size;
            return box.At(x, y, outer.X - 2 * x, outer.Y - 2 * y).Pinned(Pin.Stretch);
        }

        public T Pinned(Pin pin) => box.With(pin, static (it, edges) => it.PinTo(edges));

        public T Named(string name) => box.With(name, static (it, value) => it.Name = value);

        public T Turned(float degrees) => box.With(degrees, static (it, value) => it.LocalRotation = value);

        public T Tinted(Color tint) => box.With(tint, static (it, value) => it.Tint = value);

        /// <summary>Stops the pointer, so that nothing behind it can be clicked.</summary>
        public T Solid() => box.With(static it => it.IsSolid = true);

        public T Clipping() => box.With(static it => it.ClipsChildren = true);

        /// <summary>Until <see cref="Box.Show"/>.</summary>
        public T Hidden() => box.With(static it => it.Hide());

        /// <summary>Until <see cref="Node.Active"/> is set.</summary>
        public T Inactive() => box.With(static it => it.Active = false);

        public T With(Action<T> setUp)
        {
            setUp(box);
            return box;
        }

        private T With<TValue>(TValue value, Action<Box, TValue> apply)
        {
            apply(box, value);
            return box;
        }
    }

    private static void Placing(Box box, Rect frame) => box.Place(frame);
}
