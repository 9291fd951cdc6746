namespace Vanguard.Tools.Gallery;

/// <summary>Draws one kind of content for a person to look at. The class's name, less "Sheet", selects it.</summary>
internal interface IGallerySheet
{
    void Write(GalleryFolder gallery);
}
