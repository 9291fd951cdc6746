namespace Vanguard.Tools.Dev.TestScene;

// These do nothing. They are already in the test scene, for a developer to try something out in.
internal sealed class TestCompression : Component;

internal sealed class TinyScreenCapture : Component;

internal sealed class FuzzyLogic : Component;

internal sealed class TestData : Component;

/// <summary>Data/test-asset.json: give both a member to see how content of that kind is read.</summary>
internal sealed record TestAsset;
