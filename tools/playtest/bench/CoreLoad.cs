namespace Zephyrun.Playtest;

/// <summary>Keeps every core of the machine busy until it is disposed, as other programs would.</summary>
sealed class CoreLoad : IDisposable
{
    readonly List<Thread> spinners = [];
    volatile bool isOver;

    public CoreLoad()
    {
        for (var i = 0; i < Environment.ProcessorCount; i++)
        {
            spinners.Add(new Thread(Spin) { IsBackground = true, Name = "Load" });
            spinners[^1].Start();
        }
    }

    public void Dispose()
    {
        isOver = true;
        foreach (var spinner in spinners) spinner.Join();
    }

    void Spin()
    {
        while (!isOver) Thread.SpinWait(1000);
    }
}
