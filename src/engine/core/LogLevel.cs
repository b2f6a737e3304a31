/*
 * Ranks log entries by severity; LogEntry.IsError compares by this order.
 */
namespace Tarvolo.Engine;

public enum LogLevel { Info, Warning, Error, Exception }
