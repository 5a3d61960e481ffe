using System.Text.Json.Nodes;

namespace Vellorun.Game.Services.DorvekAds;

public enum AdType { None = -1, SecondNetwork, FirstNetwork }

/// <summary>The identifiers by which one network knows the game and its ad units.</summary>
public sealed record AdConfigData(AdType adType, string adID, string RewardID, string InterstitialID, string BanerID, int weight);

/// <summary>The ad networks' settings.</summary>
/// <param name="TestDevice">The device that the second network treats as a tester's; may be empty.</param>
public sealed record AdConfig(IReadOnlyList<AdConfigData> AdData, string TestDevice)
{
    public const string Resource = "config/AdConfig";

    static ref AdConfig? _instance => ref PerHost.Value<AdConfig?>(null);

    public static AdConfig Get() => _instance ??= Read(JsonNode.Parse(Assets.GetText(Resource))!);

    public AdConfigData? getAdData(AdType adType) => AdData.FirstOrDefault(entry => entry.adType == adType);

    static AdConfig Read(JsonNode root) =>
        new([.. root[nameof(AdData)]?.AsArray().OfType<JsonNode>().Select(ReadEntry) ?? []], (string?)root[nameof(TestDevice)] ?? "");

    static AdConfigData ReadEntry(JsonNode entry)
    {
        return new(Enum.Parse<AdType>(Text("adType")), Text("adID"), Text("RewardID"), Text("InterstitialID"), Text("BanerID"),
            (int?)entry["weight"] ?? 0);

        string Text(string name) => (string?)entry[name] ?? throw new InvalidDataException($"An entry of {Resource} has no {name}.");
    }
}
