using System.Net;
using System.Threading.RateLimiting;

namespace Moravoke.Server;

/// <summary>
/// What one address may ask of the server, so that no client can fill its memory or its database: requests, sign-ins that may make an
/// account, and large bodies, which are read a few at a time.
/// </summary>
public sealed record HostLimits
{
    /// <summary>A body above this size waits for its turn among the large ones.</summary>
    public const int LargeBodyBytes = 256 * 1024;

    /// <summary>Requests that an address may send in a second (or in each <see cref="RequestWindow"/>), on average.</summary>
    public int RequestsPerSecond { get; init; } = 40;

    /// <summary>The span in which <see cref="RequestsPerSecond"/> are given back: a second, unless a check needs a slower refill.</summary>
    public TimeSpan RequestWindow { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>Requests that an address may send at once after a quiet while.</summary>
    public int RequestBurst { get; init; } = 200;

    /// <summary>
    /// Sign-ins that may make an account, and tries of the staff pass, per address in an hour; they may come all at once.
    /// </summary>
    public int SignUpsPerHour { get; init; } = 20;

    /// <summary>How many large bodies are read and handled at once, of all addresses together.</summary>
    public int LargeBodiesAtOnce { get; init; } = 4;

    internal Gate Open() => new(this);

    /// <summary>The limits in force, with what each address has used of them.</summary>
    internal sealed class Gate(HostLimits limits) : IDisposable
    {
        private readonly PartitionedRateLimiter<IPAddress> requests = PartitionedRateLimiter.Create<IPAddress, IPAddress>(address =>
            RateLimitPartition.GetTokenBucketLimiter(address, _ => new()
            {
                TokenLimit = limits.RequestBurst,
                TokensPerPeriod = limits.RequestsPerSecond,
                ReplenishmentPeriod = limits.RequestWindow,
                QueueLimit = 0,
            }));

        private readonly PartitionedRateLimiter<IPAddress> signUps = PartitionedRateLimiter.Create<IPAddress, IPAddress>(address =>
            RateLimitPartition.GetTokenBucketLimiter(address, _ => new()
            {
                TokenLimit = limits.SignUpsPerHour,
                TokensPerPeriod = 1,
                ReplenishmentPeriod = TimeSpan.FromHours(1) / limits.SignUpsPerHour,
                QueueLimit = 0,
            }));

        private readonly SemaphoreSlim largeBodies = new(limits.LargeBodiesAtOnce);

        /// <returns>Null when the address has used up its share, and otherwise what it holds until the answer.</returns>
        public IDisposable? Admit(IPAddress address, Type request)
        {
            var lease = requests.AttemptAcquire(address);
            if (!lease.IsAcquired)
                return Refuse(lease);
            if (request == typeof(GuestSignIn) || request == typeof(ProviderSignIn) || request == typeof(ProveIdentity)
                || request == typeof(CheckStaffPass))
            {
                var signUp = signUps.AttemptAcquire(address);
                if (!signUp.IsAcquired)
                    return Refuse(lease, signUp);
                signUp.Dispose();
            }
            return lease;
        }

        /// <summary>Waits until the body may be read: at once for a small one, in turn for a large one or one of unknown size.</summary>
        public async Task<IDisposable?> MakeRoom(long? length, CancellationToken aborted)
        {
            if (length is <= LargeBodyBytes)
                return null;
            await largeBodies.WaitAsync(aborted);
            return new Turn(this);
        }

        public void Dispose()
        {
            requests.Dispose();
            signUps.Dispose();
            largeBodies.Dispose();
        }

        private static IDisposable? Refuse(params RateLimitLease[] leases)
        {
            foreach (var lease in leases)
                lease.Dispose();
            return null;
        }

        /// <summary>
        /// The last large body of a burst has been handled. Nothing may allocate for hours after it, and so no collection would come to
        /// give back what the burst took: one is asked for, at most every few seconds.
        /// </summary>
        private void GiveBackMemory()
        {
            if (largeBodies.CurrentCount < limits.LargeBodiesAtOnce || Environment.TickCount64 < nextGiveBack)
                return;
            nextGiveBack = Environment.TickCount64 + 5_000;
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        private long nextGiveBack;

        private sealed class Turn(Gate gate) : IDisposable
        {
            public void Dispose()
            {
                gate.largeBodies.Release();
                gate.GiveBackMemory();
            }
        }
    }
}
