using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game;

/// <summary>Reads what the first frame needs on other threads, while the main one is opening the window.</summary>
public static class ReadAhead
{
    /// <summary>A bad file is not reported here: the game meets it again when it asks for the same thing.</summary>
    public static void Start()
    {
        Task.Run(() => Localization.Has(""));
        Task.Run(() => Content.Load<List<ElementDataCharacter>>(ObjectPooling.CollectionFile));
        Task.Run(() => Diorama.Load(Backdrop.PathOf(BackdropKind.Loading)));
        Task.Run(() => (ArtLibrary.Props.Names, Icons.Logo.Bounds));
    }
}
