/*
 * Passes each analytics call to the sinks that adapters have put in the hub's Slots, with one list
 * for each kind of event. Progress and economy events go through nested classes, custom events
 * through the hub itself, and all of them end in FanOut, which logs and calls the sinks. With an
 * empty list a call leaves only its two log lines.
 */
namespace Oskra.TorvekSDK.Runtime;

public sealed partial class Torvek
{
    /// <summary>
    /// One object with two views: games get it as IProgressionEvents, while the SDK gets the class
    /// itself and with it the milestone methods.
    /// </summary>
    private readonly ProgressionEventsClass _analyticsProgressionEvents = new(nameof(Torvek));

    public IProgressionEvents ANALYTICS_ProgressionEvents => _analyticsProgressionEvents;

    public GameEconomyEventsClass ANALYTICS_GameEconomyEvents { get; } = new(nameof(Torvek));

    public ProgressionEventsClass GetInternalProgressionEventsForSDK() => _analyticsProgressionEvents;

    /// <param name="key">The event's name.</param>
    /// <param name="value">NaN for none.</param>
    /// <param name="quiventaOnly">Keeps the event from every service but the publisher's own.</param>
    public void ANALYTICS_CustomEvent(string key, float value = float.NaN, bool quiventaOnly = false) =>
        FanOut(Node.Name, "CustomEvent", $" key: {key} , value: {value}", Slots.ActionsAnalyticsCustomEvent,
            sink => sink(key, value, quiventaOnly));

    /// <summary>
    /// Uses a different list from the overload with a number, so a service must register in both to
    /// receive both forms. The flag is not applied here but handed to each sink, which has to
    /// honour it. The log shows only the names of the members: "level" and "coins" appear as
    /// {level, coins}.
    /// </summary>
    public void ANALYTICS_CustomEvent(string key, EventData parameters, bool quiventaOnly = false) =>
        FanOut(Node.Name, "CustomEvent", $" key: {key} , parameters: {parameters}", Slots.ActionsAnalyticsCustomEventDictionary,
            sink => sink(key, parameters, quiventaOnly));

    /// <summary>Calls the sinks in the order they registered. One that throws ends the walk.</summary>
    private static void FanOut<TSink>(string debugName, string operation, string detail, List<TSink> sinks, Action<TSink> call)
    {
        // The two log lines bracket the walk, so a start without its end points to a sink that
        // threw.
        Log.Info($"{debugName}.ANALYTICS_{operation} start{detail}");
        // ForEach throws InvalidOperationException if a sink adds to or removes from this same
        // list during the walk.
        sinks.ForEach(call);
        Log.Info($"{debugName}.ANALYTICS_{operation} end");
    }

    /// <summary>Hands the player's progress, and the SDK's own milestones, to every analytics service.</summary>
    public sealed class ProgressionEventsClass(string debugName) : IProgressionEvents
    {
        /// <summary>
        /// LevelStart(3) on the hub's object logs "Torvek.ANALYTICS_LevelStart start level: 3",
        /// calls each sink with 3, then logs the end line.
        /// </summary>
        public void LevelStart(int level) => Raise("LevelStart", " level: ", level, Slots.ActionsAnalyticsLevelStart);

        public void LevelComplete(int level) => Raise("LevelComplete", " level: ", level, Slots.ActionsAnalyticsLevelComplete);

        public void LevelFail(int level) => Raise("LevelFail", " level: ", level, Slots.ActionsAnalyticsLevelFail);

        public void TutorialStart(string tutorialName) =>
            Raise("TutorialStart", " tutorialName: ", tutorialName, Slots.ActionsAnalyticsTutorialStart);

        public void TutorialComplete(string tutorialName) =>
            Raise("TutorialComplete", " tutorialName: ", tutorialName, Slots.ActionsAnalyticsTutorialComplete);

        public void AreaUnlocked(string areaName) => Raise("AreaUnlocked", " areaName : ", areaName, Slots.ActionsAnalyticsAreaUnlocked);

        public void CharacterUnlocked(string characterName) =>
            Raise("CharacterUnlocked", " characterName : ", characterName, Slots.ActionsAnalyticsCharacterUnlocked);

        public void FeatureUnlocked(string featureName) =>
            Raise("FeatureUnlocked", " featureName : ", featureName, Slots.ActionsAnalyticsFeatureUnlocked);

        public void ItemUnlocked(string itemName) => Raise("ItemUnlocked", " itemName : ", itemName, Slots.ActionsAnalyticsItemUnlocked);

        /// <summary>
        /// Not part of IProgressionEvents, so callers reach it through
        /// GetInternalProgressionEventsForSDK.
        /// </summary>
        public void ANALYTICS_MinutePlayed(int minutes) => Raise("MinutePlayed", " minutes: ", minutes, Slots.ActionsAnalyticsMinutePlayed);

        public void ANALYTICS_FirstRewarded(string placement) =>
            Raise("FirstRewarded", " placement: ", placement, Slots.ActionsAnalyticsFirstRewarded);

        /// <summary>
        /// Calls FanOut directly because its sinks take no argument, while Raise always hands one
        /// over.
        /// </summary>
        public void ANALYTICS_FirstInterstitial() =>
            FanOut(debugName, "FirstInterstitial", " ", Slots.ActionsAnalyticsFirstInterstitial, sink => sink());

        public void ANALYTICS_FirstBanner() => FanOut(debugName, "FirstBanner", " ", Slots.ActionsAnalyticsFirstBanner, sink => sink());

        /// <summary>
        /// The product id may be null and reaches the sinks as it is; the log line leaves it out.
        /// </summary>
        public void ANALYTICS_FirstPurchase(string? productId) =>
            FanOut(debugName, "FirstPurchase", "", Slots.ActionsAnalyticsFirstPurchase, sink => sink(productId));

        /// <summary>
        /// The shared type parameter ties the value to its list, so passing a text to a list of
        /// number sinks does not compile.
        /// </summary>
        private void Raise<T>(string operation, string label, T value, List<Action<T>> sinks) =>
            FanOut(debugName, operation, label + value, sinks, sink => sink(value));
    }

    /// <summary>Hands currency earned and spent to every analytics service.</summary>
    public sealed class GameEconomyEventsClass(string debugName)
    {
        /// <summary>
        /// The method's own name becomes part of what the sinks receive, so renaming it changes the
        /// reported event.
        /// </summary>
        public void Earned_Soft_Currency(int amount, string type, string where) => Raise(nameof(Earned_Soft_Currency), amount, type, where);

        public void Spent_Soft_Currency(int amount, string type, string where) => Raise(nameof(Spent_Soft_Currency), amount, type, where);

        public void Earned_Hard_Currency(int amount, string type, string where) => Raise(nameof(Earned_Hard_Currency), amount, type, where);

        public void Spent_Hard_Currency(int amount, string type, string where) => Raise(nameof(Spent_Hard_Currency), amount, type, where);

        /// <summary>
        /// Spent_Soft_Currency(12, "gold", "unlockCostume3") calls each sink with
        /// ":Spent_Soft_Currency", 12, "gold" and "unlockCostume3". The amount keeps the sign it
        /// was given, so only the operation tells earning from spending. All four kinds share one
        /// list, and the log names just the place.
        /// </summary>
        private void Raise(string operation, int amount, string type, string where) =>
            FanOut(debugName, operation, $" where: {where}", Slots.ActionsAnalyticsGameEconomyChanged,
                sink => sink($":{operation}", amount, type, where));
    }
}
