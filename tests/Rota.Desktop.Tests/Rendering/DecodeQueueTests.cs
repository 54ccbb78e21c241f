/*
 * Pins down how DecodeQueue shares work between its worker thread and the threads that take
 * pictures. Enqueue gives a handle, and Result hands over the picture, decoding it on the calling
 * thread if the worker hasn't reached it. The worker waits after each decoded picture until it is
 * taken, and Dispose must end that wait. Decoders that return default give an Image without
 * pixels, so those tests have nothing to free.
 */
using Raylib_cs;
using Rota.Desktop.Rendering;

namespace Rota.Desktop.Tests.Rendering;

public class DecodeQueueTests
{
    /// <summary>
    /// An upper bound only: a stuck worker fails the test instead of hanging it, and a passing run
    /// doesn't wait this long.
    /// </summary>
    private static readonly TimeSpan Long = TimeSpan.FromSeconds(10);

    [Fact]
    public void The_worker_decodes_the_next_picture_only_once_the_last_is_taken()
    {
        using var queue = new DecodeQueue();
        var second = new ManualResetEventSlim();
        var first = queue.Enqueue(() => default, urgent: false);
        var next = queue.Enqueue(() =>
        {
            second.Set();
            return default;
        }, urgent: false);

        Assert.True(SpinWait.SpinUntil(() => first.IsCompleted, Long));
        // That something does not happen can only be shown by waiting a while; the first picture
        // is decoded but not yet taken.
        Assert.False(second.Wait(TimeSpan.FromMilliseconds(200)));
        first.Result();

        Assert.True(second.Wait(Long));
        next.Result();
    }

    [Fact]
    public void A_picture_needed_before_the_worker_reaches_it_decodes_on_the_thread_that_needs_it()
    {
        using var queue = new DecodeQueue();
        var gate = new ManualResetEventSlim();
        var blocking = queue.Enqueue(() =>
        {
            // Keeps the worker busy with the first picture until the second has been taken, so
            // only the calling thread can decode that one.
            gate.Wait(Long);
            return default;
        }, urgent: false);
        var decodedOn = 0;
        var needed = queue.Enqueue(() =>
        {
            decodedOn = Environment.CurrentManagedThreadId;
            return default;
        }, urgent: false);

        needed.Result();
        gate.Set();

        Assert.Equal(Environment.CurrentManagedThreadId, decodedOn);
        blocking.Result();
    }

    [Fact]
    public async Task Closing_ends_the_worker_though_a_decoded_picture_was_never_taken_and_nothing_queued_after_it_decodes()
    {
        var queue = new DecodeQueue();
        var decodedAfter = false;
        var first = queue.Enqueue(() => default, urgent: false);
        var later = queue.Enqueue(() =>
        {
            decodedAfter = true;
            return default;
        }, urgent: false);
        Assert.True(SpinWait.SpinUntil(() => first.IsCompleted, Long));

        // Disposed on another thread with a time limit, so a worker that never ends shows up as a
        // timeout.
        await Task.Run(queue.Dispose).WaitAsync(Long);
        Assert.False(decodedAfter);
        Assert.Throws<TaskCanceledException>(() => later.Result());
        first.Discard();
    }

    [Fact]
    public void A_decoding_that_fails_throws_to_whoever_takes_it_and_lets_the_next_go()
    {
        using var queue = new DecodeQueue();
        var failing = queue.Enqueue(() => throw new IOException("broken"), urgent: false);
        var next = queue.Enqueue(() => Raylib.GenImageColor(2, 2, Color.Red), urgent: false);

        Assert.Equal("broken", Assert.Throws<IOException>(() => failing.Result()).Message);
        // Whoever takes a picture owns its pixels, hence the unload below.
        var image = next.Result();
        Assert.Equal(2, image.Width);
        Raylib.UnloadImage(image);
    }
}
