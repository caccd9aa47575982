namespace Marrowgate.Engine.Tests;

/// <summary>What a round of frames allocates on the calling thread, measured so that a busy machine cannot fake it.</summary>
static class Allocations
{
    /// <summary>
    /// The bytes of the quietest of a few measured rounds. On a busy machine the runtime's late recompiling can land in
    /// one round and allocate there once; an allocation of the code under test happens in every round.
    /// </summary>
    public static long Quietest(Action round, int rounds = 3)
    {
        long quietest = long.MaxValue;
        for (int i = 0; i < rounds; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            round();
            quietest = Math.Min(quietest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return quietest;
    }
}
