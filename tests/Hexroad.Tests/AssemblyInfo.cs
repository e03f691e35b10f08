// The managers keep static instances, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
