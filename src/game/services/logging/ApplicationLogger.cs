namespace Vellorun.Game.Services.Logging;

/// <summary>Hands every report to each of its legs, in order.</summary>
public sealed class ApplicationLogger : IApplicationLogger
{
    readonly IApplicationLogger[] loggingServices = [new AnalyticsLogger(), new SocialAppLogger()];

    public void Record(object[] arguments, string operation)
    {
        foreach (var leg in loggingServices)
            leg.Record(arguments, operation);
    }
}

// The two legs record nothing: all that is kept of a session is what goes through Analytics.

public sealed class AnalyticsLogger : IApplicationLogger
{
    public List<OfflineLog> offlineLogs { get; } = [];

    public void Record(object[] arguments, string operation) { }
}

public sealed class SocialAppLogger : IApplicationLogger
{
    public void Record(object[] arguments, string operation) { }
}

public sealed record OfflineLog(string EventName);
