namespace Vanguard.Game.Art.Sounds;

/// <summary>A hall: four damped delays that feed one another.</summary>
internal static class Reverb
{
    private const float Feedback = 0.72f;
    private const float Brightness = 0.45f;
    private const float Diffusion = 0.6f;
    private const float WarmUpSeconds = 2;

    /// <summary>Adds the hall's answer to what is sent into the channels; in a loop the end rings into the start.</summary>
    public static void Add(ReadOnlySpan<float> send, Span<float> left, Span<float> right, float gain, bool loop)
    {
        Delay[] diffusers = [new(229), new(367), new(587)];
        Delay a = new(1433), b = new(1873), c = new(2293), d = new(2843);
        Vector4 damped = default;
        var rumble = 0f;
        for (var i = loop ? -Math.Min(send.Length, Signal.Frames(WarmUpSeconds)) : 0; i < send.Length; i++)
        {
            // Bass in a hall is only mud. The tiny offset keeps a dying tail out of slow denormal numbers.
            var input = send[i < 0 ? i + send.Length : i];
            rumble += (input - rumble) * 0.03f + 1e-12f;
            input -= rumble;
            foreach (var diffuser in diffusers)
            {
                var fed = input + Diffusion * diffuser.Oldest;
                input = diffuser.Oldest - Diffusion * fed;
                diffuser.Push(fed);
            }

            damped = Vector4.Lerp(damped, new Vector4(a.Oldest, b.Oldest, c.Oldest, d.Oldest), Brightness);
            var (x, y, z, w) = (damped.X, damped.Y, damped.Z, damped.W);
            a.Push(input + (x + y + z + w) * Feedback / 2);
            b.Push(input + (x - y + z - w) * Feedback / 2);
            c.Push(input + (x + y - z - w) * Feedback / 2);
            d.Push(input + (x - y - z + w) * Feedback / 2);
            if (i < 0)
                continue;
            left[i] += (x - z) * gain;
            if (!right.IsEmpty)
                right[i] += (y - w) * gain;
        }
    }

    private sealed class Delay(int frames)
    {
        private readonly float[] line = new float[frames];
        private int place;

        public float Oldest => line[place];

        public void Push(float sample)
        {
            line[place] = sample;
            place = place + 1 == line.Length ? 0 : place + 1;
        }
    }
}
