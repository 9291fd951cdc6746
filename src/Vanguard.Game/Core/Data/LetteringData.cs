namespace Vanguard.Game.Core.Data;

/// <summary>The animated banners whose drawing is a word.</summary>
public enum BannerWord { Ready, Fight, KnockOut, TimeUp, Victory, Defeat }

/// <summary>One language's version of such a banner.</summary>
/// <param name="Drop">How far the word sits below the middle, to make room for accents stacked above its capitals.</param>
public sealed record LetteringData(string Word, float Size, float Drop = 0)
{
    public static IReadOnlyDictionary<BannerWord, LetteringData> Load(string language) =>
        Content.Load<Dictionary<BannerWord, LetteringData>>($"lettering/{language}.json");
}
