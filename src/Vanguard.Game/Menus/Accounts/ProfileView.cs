namespace Vanguard.Game.Menus.Accounts;

/// <summary>A player's portrait, flag and name, wherever a layout has put them. None of the three is trusted.</summary>
public sealed class ProfileView
{
    private const CharacterName DefaultAvatar = CharacterName.Velkor;

    private readonly Avatar imgAvatar;
    private readonly Image imgCountry;
    private readonly Label txtUserName;

    public ProfileView(Avatar avatar, Image flag, Label name)
    {
        (imgAvatar, imgCountry, txtUserName) = (avatar, flag, name);
        name.IsLiteral = true;
    }

    /// <summary>The fighter that an avatar number shows; a default for one that names nobody.</summary>
    public static CharacterName FighterOf(int indexAvatar) =>
        indexAvatar > 0 && ObjectPooling.THIS.dataCharacter.GetPrivateData(indexAvatar) is { } fighter
            ? fighter.name : DefaultAvatar;

    public void Show(DataPVPOnline profile) => Show(profile.userName ?? "", profile.locationCountry, profile.indexAvatar);

    public void Show(string name, int location, int avatar) =>
        (txtUserName.Text, imgCountry.Picture, imgAvatar.Fighter) = (name, Flags.Of(location), FighterOf(avatar));
}
