namespace Quibo.Services;

/// <summary>Where events for a second tracker are reported. The game has no such tracker, so they go nowhere.</summary>
public static class EventTrackingHelper
{
    public static void TrackEvent(string eventName) { }

    public static void TrackEvent(string eventName, IReadOnlyDictionary<string, string> parameters) { }

    public static void TrackLevelAchievedEvent(int level) { }

    public static void TrackTutorialCompleteEvent(string tutorialId, string tutorialName) { }
}
