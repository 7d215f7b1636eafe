// The event hub and the locator are static.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
