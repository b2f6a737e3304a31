/*
 * Adds nothing of its own; the behaviour comes from the base class.
 */
namespace TS;

public sealed class FirebaseAnalyticsManager : AndroidIosFirebaseAnalyticsManager;
