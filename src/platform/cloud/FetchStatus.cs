/*
 * States how a configuration fetch went; RemoteConfigFile reports only Success and Error.
 */
namespace Tarvolo.PlatformServices;

public enum FetchStatus { Success, Pending, Canceled, Throttled, Error }
