/*
 * Checks that OpeningBackend can take requests before the backend behind it exists. A
 * TaskCompletionSource stands for the opening, so each test decides when it succeeds or fails, and
 * sends requests both before and after that moment.
 */
using Moravoke.Platform;

namespace Moravoke.Desktop.Tests;

public sealed class OpeningBackendTests
{
    [Fact]
    public async Task What_is_sent_while_it_opens_goes_on_in_order_once_it_is_open()
    {
        var opening = new TaskCompletionSource<IBackend>();
        var service = new Echo();
        var backend = new OpeningBackend(opening.Task);
        var early = Enumerable.Range(0, 50).Select(index => backend.Send(Read(index))).ToArray();
        Assert.DoesNotContain(early, answer => answer.IsCompleted);

        opening.SetResult(service);
        var answers = await Task.WhenAll(early);
        var late = await backend.Send(Read(50));

        // Compares the whole sequence, "0" to "49" sent early and "50" sent late, so a key lost,
        // repeated or out of turn fails.
        Assert.Equal(Enumerable.Range(0, 51).Select(index => $"{index}"), service.Received);
        Assert.All(answers.Append(late), answer => Assert.True(answer.Succeeded));
    }

    [Fact]
    public async Task A_service_that_cannot_be_opened_still_answers_each_request()
    {
        var opening = new TaskCompletionSource<IBackend>();
        var backend = new OpeningBackend(opening.Task);
        var early = backend.Send(Read(0));
        opening.SetException(new IOException("the disk is gone"));

        // The first request was waiting when the opening failed, the second comes afterwards; both
        // get an answer with a code rather than the IOException.
        Assert.Equal(ErrorCode.Unreachable, (await early).Code);
        Assert.Equal(ErrorCode.Unreachable, (await backend.Send(Read(1))).Code);
    }

    private static ReadStorage Read(int index) => new($"{index}", "owner");

    /// <summary>Answers each request with its key, and remembers the order in which they came.</summary>
    private sealed class Echo : IBackend
    {
        public List<string> Received { get; } = [];

        public Task<Answer<T>> Send<T>(IRequest<T> request, string accessToken = "") where T : class
        {
            // Requests may arrive on different threads, and List does not allow adding from
            // several at once.
            lock (Received)
                Received.Add(((ReadStorage)(object)request).Key);
            // The cast through object compiles for any T but holds only where T is StoredText, as
            // for the ReadStorage requests sent here.
            return Task.FromResult<Answer<T>>((T)(object)new StoredText(""));
        }
    }
}
