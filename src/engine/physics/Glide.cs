namespace Vellorun.Engine.Physics;

/// <summary>
/// The motion of a kinematic body that is moved through its transform. That mostly happens once a frame, and steps fall between
/// frames, so the body is carried on at the speed of its last move. Otherwise a lift would rise in jerks.
/// </summary>
sealed class Glide
{
    // A move that is faster than this, in m/s, is a jump to another place and shoves nothing.
    const float JumpSpeed = 60;
    const double SameMoment = 1e-4;

    Pose earlier, latest;
    double earlierTime, latestTime;
    long earlierFrame = long.MinValue, latestFrame = long.MinValue;

    public bool IsUnderWay { get; private set; }

    public void Note(Pose pose)
    {
        var now = Host.Current.Timeline.Moment;
        if (latestFrame == long.MinValue || now - latestTime > SameMoment)
            (earlier, earlierTime, earlierFrame) = (latest, latestTime, latestFrame);
        (latest, latestTime, latestFrame, IsUnderWay) = (pose, now, Clock.Frame, true);
    }

    /// <summary>Gives the pose at the start of this step and the velocities during it, unless the body is at rest.</summary>
    public bool Continue(Vector3 centre, out Pose pose, ref Vector3 velocity, ref Vector3 spin)
    {
        pose = latest;
        if (!IsUnderWay)
            return false;

        IsUnderWay = latestFrame >= Clock.Frame - 1 && earlierFrame >= latestFrame - 1;
        (velocity, spin) = IsUnderWay ? earlier.VelocitiesTo(latest, centre, (float)(latestTime - earlierTime)) : default;
        if (velocity.Length() > JumpSpeed)
            (velocity, spin) = (default, default);
        pose = latest.After((float)(Host.Current.Timeline.Moment - Clock.Step - latestTime), centre, velocity, spin);
        return true;
    }
}
