/*
 * Reports a new session along with the real-time clock's reading at that moment.
 */
namespace Tarvolo.Analytics.Events;

public sealed class StartUserSessionEvent : AnalyticDiEventBase
{
    public override string Name => "start_user_session";

    protected override void FillData()
    {
        base.FillData();
        AddParam("time_from_application_launch", Time.RealNow);
    }
}
