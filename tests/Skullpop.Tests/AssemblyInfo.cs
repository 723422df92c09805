// Each host is current only on the thread and tasks of the test that made it, so test classes run side by side, one per
// core; what the whole process shares is left to the tests of the Alone collection.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass, MaxParallelThreads = 0)]
[assembly: TestCollectionOrderer("Skullpop.Tests.LongestFirst", "Skullpop.Tests")]
