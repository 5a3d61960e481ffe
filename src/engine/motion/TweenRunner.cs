namespace Vellorun.Engine.Motion;

/// <summary>One host's tweens. They advance in the order started, so the newest has the last word on a value.</summary>
sealed class TweenRunner
{
    readonly List<TweenJob> jobs = [];
    readonly Stack<TweenJob> spare = [];

    public Tween Start(
        object? target, TweenChannel? channel, float seconds, Vector4 to = default, Vector4 from = default, Delegate? setter = null)
    {
        var job = spare.TryPop(out var reused) ? reused : new TweenJob();
        job.Begin(target, channel, seconds, to, from, setter);
        jobs.Add(job);
        return new Tween(job);
    }

    public void Stop(object? targetOrId, bool finish)
    {
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            var job = jobs[i];
            if (!job.IsRunning || !(targetOrId is null || targetOrId == job.Target || targetOrId.Equals(job.Id)))
                continue;
            if (finish)
                job.Finish();
            else
                job.End();
        }
    }

    public void Advance()
    {
        var (gameDelta, realDelta) = (Clock.Delta, Clock.RealDelta);
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            var job = jobs[i];
            try
            {
                if (job is { IsRunning: true, Sequence: null })
                    job.Advance(job.IsRealTime ? realDelta : gameDelta);
            }
            catch (Exception failure)
            {
                job.End();
                Log.Exception(failure);
            }
        }

        Recycle();
    }

    // Only here, between callbacks, so that a job is never reused while it is still on the stack.
    void Recycle()
    {
        var kept = 0;
        for (var i = 0; i < jobs.Count; i++)
        {
            if (jobs[i].IsRunning)
                jobs[kept++] = jobs[i];
            else
                spare.Push(jobs[i]);
        }

        jobs.RemoveRange(kept, jobs.Count - kept);
    }
}
