using System.Collections.Concurrent;
using Raylib_cs;

namespace Rota.Desktop.Rendering;

/// <summary>
/// Decodes pictures one at a time, in the order asked, on one worker thread, and starts the next
/// only when the last one decoded has been taken for the GPU: one picture's buffers at a time
/// and one allocator arena, rather than every picture of a scene in memory at once. A picture
/// needed before the worker reaches it is decoded by whoever needs it; an urgent one starts at
/// once on the thread pool.
/// </summary>
internal sealed class DecodeQueue : IDisposable
{
    private readonly BlockingCollection<DecodeJob> _jobs = new();
    private readonly SemaphoreSlim _untaken = new(1, 1);
    private readonly object _gate = new();
    private readonly Lazy<Thread> _worker;
    private volatile bool _stopping;

    public DecodeQueue() => _worker = new Lazy<Thread>(() =>
    {
        var worker = new Thread(Work) { IsBackground = true, Name = "picture decoder" };
        worker.Start();
        return worker;
    });

    public DecodeJob Enqueue(Func<Image> decode, bool urgent)
    {
        var job = new DecodeJob(decode);
        if (urgent)
        {
            ThreadPool.QueueUserWorkItem(_ => job.TryRun());
            return job;
        }
        _ = _worker.Value;
        _jobs.Add(job);
        return job;
    }

    private void Work()
    {
        foreach (var job in _jobs.GetConsumingEnumerable())
        {
            _untaken.Wait();
            if (_stopping)
                job.Cancel();
            if (_stopping || !job.TryRun(onTaken: LetNextGo))
                LetNextGo();
        }
    }

    /// <summary>Stops the worker after the picture it is on; pictures not begun are never decoded.</summary>
    public void Dispose()
    {
        _stopping = true;
        _jobs.CompleteAdding();
        while (_jobs.TryTake(out var job))
            job.Cancel();
        // a worker waiting for its last picture to be taken wakes, sees the stop and ends
        LetNextGo();
        if (_worker.IsValueCreated)
            _worker.Value.Join();
        _jobs.Dispose();
    }

    // at most one go at a time, however often a picture is taken or the queue stops
    private void LetNextGo()
    {
        lock (_gate)
        {
            if (_untaken.CurrentCount == 0)
                _untaken.Release();
        }
    }
}

/// <summary>One picture to decode: run once, by the queue's worker or by the first thread that needs it.</summary>
internal sealed class DecodeJob(Func<Image> decode)
{
    private readonly TaskCompletionSource<Image> _result = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int _claimed;
    private Action? _onTaken;

    public bool IsCompleted => _result.Task.IsCompleted;

    /// <summary>
    /// Decodes here unless another thread has begun; false when it had. <paramref name="onTaken"/>
    /// runs once when the result is taken or thrown away.
    /// </summary>
    public bool TryRun(Action? onTaken = null)
    {
        if (Interlocked.Exchange(ref _claimed, 1) != 0)
            return false;
        _onTaken = onTaken;
        try
        {
            _result.SetResult(decode());
        }
        catch (Exception e)
        {
            _result.SetException(e);
        }
        return true;
    }

    /// <summary>The decoded picture, decoding it on this thread if nobody has begun; throws what the decoding threw.</summary>
    public Image Result()
    {
        TryRun();
        try
        {
            return _result.Task.GetAwaiter().GetResult();
        }
        finally
        {
            Taken();
        }
    }

    public void Cancel()
    {
        if (Interlocked.Exchange(ref _claimed, 1) == 0)
            _result.SetCanceled();
    }

    /// <summary>Frees the decoded pixels of a job that finished and was never taken.</summary>
    public void Discard()
    {
        Cancel();
        // a decoding under way ends first; one cancelled or failed has nothing to free
        ((IAsyncResult)_result.Task).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(5));
        if (_result.Task.IsCompletedSuccessfully)
            Raylib.UnloadImage(_result.Task.Result);
        Taken();
    }

    private void Taken() => Interlocked.Exchange(ref _onTaken, null)?.Invoke();
}
