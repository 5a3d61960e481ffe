using System.Globalization;
using System.Net.NetworkInformation;
using Vellorun.Engine.Storage;

namespace Vellorun.Engine.Loop;

/// <summary>Everything that a host takes from the world outside. The same settings and input give the same run.</summary>
public sealed record HostSettings
{
    public required AssetCatalogue Catalogue { get; init; }

    /// <summary>Where the player's files go.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where the makers' tools keep their files; by default inside the data folder.</summary>
    public string? WorkFolder { get; init; }

    /// <summary>The files that come with the program.</summary>
    public string ShippedFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "data");

    public string Identifier { get; init; } = "";

    /// <summary>The program's name as its players know it.</summary>
    public string Name { get; init; } = "";
    public string Version { get; init; } = "0.0.0";
    public int Seed { get; init; } = 1;
    public LayerMatrix Layers { get; init; } = LayerMatrix.Open;

    /// <summary>When set, the calendar starts here and moves with the frames instead of following the machine's.</summary>
    public DateTimeOffset? StartDate { get; init; }

    public Vector2 WindowSize { get; init; } = new(1280, 720);

    /// <summary>The two-letter code of the user's language.</summary>
    public string Language { get; init; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    /// <summary>The user's way of writing numbers: whether four thousand reads 4,000 or 4.000.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.CurrentCulture;

    public Func<bool> IsOnline { get; init; } = NetworkInterface.GetIsNetworkAvailable;

    /// <summary>Hands a link to the system and says whether anything took it.</summary>
    public Func<string, bool> OpenLink { get; init; } = _ => false;
}
