namespace Vellorun.Content.Sounds.Synthesis;

/// <summary>A soft reverberation of about a second: eight delays that feed each other, and lose their treble as they do.</summary>
sealed class Room
{
    const float Feedback = 0.8f;
    const float Softening = 0.45f;

    // Far above the range where arithmetic on tiny numbers turns slow, and far below hearing.
    const float Floor = 1e-12f;

    static readonly int[] delays = [887, 1153, 1399, 1657, 1931, 2207, 2477, 2803];

    readonly float[][] lines = Array.ConvertAll(delays, frames => new float[frames]);
    readonly float[] heard = new float[delays.Length];
    int frame;

    public Vector2 Echo(float sample)
    {
        var sum = 0f;
        for (var i = 0; i < lines.Length; i++)
            sum += heard[i] += (lines[i][frame % delays[i]] - heard[i]) * Softening;
        for (var i = 0; i < lines.Length; i++)
            lines[i][frame % delays[i]] = (i % 3 == 0 ? -sample : sample) + Floor + Feedback * (heard[i] - sum * 2 / lines.Length);

        frame++;
        return new Vector2(heard[0] - heard[2] + heard[5] + heard[7], heard[1] + heard[3] - heard[4] + heard[6]) / 3;
    }
}
