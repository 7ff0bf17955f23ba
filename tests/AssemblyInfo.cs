// A process runs one game at a time: managers and their events are static.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
