namespace Limelight.App.Tests;

public class TaskTests : AppTest
{
    [Fact]
    public void A_task_needs_the_runner_starts_at_once_and_stops_for_good()
    {
        var steps = 0;
        Assert.Null(CoroutineTaskManager.AddTask(Count()));

        new SceneObject("Runner").AddComponent<CoroutineTaskManager>();
        var task = CoroutineTaskManager.AddTask(Count());
        Assert.Equal(1, steps);
        Driver.Step(2);
        CoroutineTaskManager.RemoveTask(task);
        Driver.Step(2);
        Assert.Equal(3, steps);

        Problems.Expect("DivideByZero");
        Assert.Null(CoroutineTaskManager.AddTask(Count(divisor: 0)));

        IEnumerator Count(int divisor = 1)
        {
            while (true)
                yield return steps += 1 / divisor;
        }
    }

    [Fact]
    public void A_wait_ends_by_its_condition_its_limit_or_cancellation_and_minus_one_is_no_limit()
    {
        var isMet = false;
        using var cancellation = new CancellationTokenSource();
        Task<bool>[] waits = [];
        MainThread.Post(() => waits =
        [
            TaskUtil.WaitUntil(() => isMet, 25, 100),
            TaskUtil.WaitUntil(() => isMet, 25, -1),
            TaskUtil.WaitUntil(() => false, 25, -1, cancellation),
            TaskUtil.WaitUntil(() => isMet ? true : throw new InvalidOperationException("unreadable"), 25, -1),
        ]);

        Driver.Wait(60);
        Assert.Equal([false, null, null, true], Outcomes());
        isMet = true;
        cancellation.Cancel();
        Driver.Wait(0.1);
        Assert.Equal([false, true, true, true], Outcomes());

        bool?[] Outcomes() => [.. waits.Select(wait => wait.IsCompleted ? wait.Result : (bool?)null)];
    }

    [Fact]
    public void Only_the_newest_signal_of_a_name_is_alive_even_within_one_frame()
    {
        var (older, newer) = (SingleTaskHelper.GenerateSignal("fade"), SingleTaskHelper.GenerateSignal("fade"));
        Assert.Equal((true, false), (CancellableSignal.IsCanceled(older), CancellableSignal.IsCanceled(newer)));
        Assert.True(SingleTaskHelper.Cancel("fade"));
        Assert.True(CancellableSignal.IsCanceled(newer));
    }
}
