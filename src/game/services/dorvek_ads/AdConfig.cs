/*
 * Reads the ad networks' settings from a JSON resource on the first Get and keeps the result for
 * later calls. Read turns each array element into a record through ReadEntry and reports
 * unreadable content as one InvalidDataException. A failed read stores nothing, so the next Get
 * tries again.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vellorun.Game.Services.DorvekAds;

/// <summary>
/// Counting on from -1 makes SecondNetwork 0, so a default AdType is SecondNetwork, not None.
/// </summary>
public enum AdType { None = -1, SecondNetwork, FirstNetwork }

/// <summary>The identifiers by which one network knows the game and its ad units.</summary>
public sealed record AdConfigData(AdType adType, string adID, string RewardID, string InterstitialID, string BanerID, int weight);

/// <summary>The ad networks' settings: one entry for each network that the manager adds.</summary>
public sealed record AdConfig(IReadOnlyList<AdConfigData> AdData)
{
    public const string Resource = "config/AdConfig";

    static ref AdConfig? _instance => ref PerHost.Value<AdConfig?>(null);

    /// <exception cref="InvalidDataException">The settings cannot be read.</exception>
    public static AdConfig Get() => _instance ??= Read(Assets.GetText(Resource));

    /// <summary>
    /// The first of duplicate entries wins; null means the network has none.
    /// </summary>
    public AdConfigData? getAdData(AdType adType) => AdData.FirstOrDefault(entry => entry.adType == adType);

    static AdConfig Read(string json)
    {
        try
        {
            var root = JsonNode.Parse(json) ?? throw new InvalidDataException("It is empty.");
            // A missing AdData gives an empty list, and null elements are dropped.
            var entries = root[nameof(AdData)]?.AsArray().OfType<JsonNode>().Select(ReadEntry) ?? [];
            // The spread runs the lazy Select here, inside the try, so ReadEntry's failures are
            // wrapped too.
            return new([.. entries]);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException or ArgumentException
            or InvalidDataException)
        {
            throw new InvalidDataException($"The ad settings in {Resource} cannot be read: {failure.Message}", failure);
        }
    }

    static AdConfigData ReadEntry(JsonNode entry)
    {
        return new(Enum.Parse<AdType>(Text("adType")), Text("adID"), Text("RewardID"), Text("InterstitialID"), Text("BanerID"),
            (int?)entry["weight"] ?? 0);

        string Text(string name) => (string?)entry[name] ?? throw new InvalidDataException($"An entry has no {name}.");
    }
}
