namespace Chatty.Desktop;

/// <summary>Stands in for an analytics service with a line in the local log. The keys are not written, and nothing is sent.</summary>
sealed class AnalyticsLog(ILogSink log) : IAnalytics
{
    public AnalyticsLogLevel LogLevel { private get; set; } = AnalyticsLogLevel.Default;

    public void Start(string iosKey, string androidKey) =>
        log.Write(Engine.LogLevel.Info, $"Analytics session started, log level {LogLevel}");
}
