/*
 * JSON bodies of the POST paths, read by Router with strict options: a member that is missing or
 * null gets a 400 before its handler runs.
 */
namespace Vanguard.Server;

// The members are spelt as they are on the wire.
internal sealed record UserLogin(string username, string password);

internal sealed record UserCreate(string name, string password, string username, string avatar, string email, int location);

internal sealed record ChangePass(string token, string password_old, string password);

internal sealed record ForgotPass(string email);

internal sealed record GetRank(string token);

internal sealed record PushScore(string token, int score);

/// <summary>
/// Counts from 0; Top refuses a negative page.
/// </summary>
internal sealed record Page(int page);

/// <summary>
/// The record is JSON text within a JSON string, such as "{}", parsed again before it is saved.
/// </summary>
internal sealed record UpdateUserEmpty(string token, string UserEmpty);

internal sealed record UpdateStoryData(string token, string StoryData);

internal sealed record UpdateMissionStory(string token, string MissionStory);

internal sealed record UpdateCollectionData(string token, string CollectionData);

internal sealed record UpdatePVPData(string token, string PVPData);
