/*
 * Renders each wanted sound once, and uses the samples both for a WAV file and for a drawing of
 * its waveform. The files are written while Grid enumerates the cells, and they count towards the
 * gallery's total.
 */
using Vanguard.Engine.Audio;
using Vanguard.Game.Art.Sounds;

namespace Vanguard.Tools.Gallery.Art;

/// <summary>The waveform of every sound, and each as a WAV file to listen to.</summary>
internal sealed class SoundsSheet : IGallerySheet
{
    private const int Height = 90;
    private static readonly Color Trace = Color.Hex(0xFFD23F);

    public void Write(GalleryFolder gallery)
    {
        Waveforms(gallery, "sounds-music", 1600, SoundBank.Music);
        Waveforms(gallery, "sounds-effects", 200, SoundBank.Effects);
    }

    private static void Waveforms(GalleryFolder gallery, string name, int width, IEnumerable<AudioClip> clips) =>
        gallery.Grid(name, width, Height, clips.Where(clip => gallery.Wants(clip.Name)).Select(clip =>
        {
            var pcm = clip.Render();
            WavFile.Write(gallery.NewFile($"sound-{clip.Name}.wav"), pcm);
            return new Cell(FormattableString.Invariant($"{clip.Name} {clip.Duration:F1}s"), list => Draw(list, pcm, width));
        }));

    private static void Draw(DrawList list, Pcm pcm, int width)
    {
        // Each column covers a run of samples. Adding one keeps the run above zero and the columns
        // within the width: 1000 samples over 200 pixels make runs of 6, so 167 columns.
        foreach (var (x, column) in pcm.Samples.Chunk(pcm.Samples.Length / width + 1).Index())
        {
            float top = column.Max() / Pcm.FullScale, bottom = column.Min() / Pcm.FullScale;
            // Full scale reaches from top to bottom, and the extra pixel keeps silence visible as
            // a line.
            list.Fill(new Rect(x, (1 - top) * Height / 2, 1, 1 + (top - bottom) * Height / 2), Trace);
        }
    }
}
