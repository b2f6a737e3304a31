/*
 * Names the notices by which Component.Notify chooses the handler to call.
 */
namespace Tarvolo.Engine;

internal enum ContactNotice
{
    CollisionEnter,
    CollisionStay,
    CollisionExit,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
}
