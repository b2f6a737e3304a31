/*
 * Tells which step of the review failed; LaunchFlow gives ErrorLaunchingFlow for null info.
 */
namespace Tarvolo.PlatformServices;

public enum ReviewErrorCode { NoError, ErrorRequestingFlow, ErrorLaunchingFlow }
