using Slots.Engine.Storage;
using Slots.StoreProbe;

// Opens the store in the directory given and writes an increasing counter and its payload as
// fast as it can, until it is killed. "ready" on standard output tells the test the loop began.
// The payload for the next value is written before the counter, so on disk the payload is always
// the counter's or one ahead, also across restarts after a kill between the two writes.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Slots.StoreProbe <store directory>");
    return 2;
}

var store = new KeyValueStore(args[0]);
var counter = store.GetInt(ProbePayload.CounterKey, 0);
Console.WriteLine("ready");
Console.Out.Flush();
while (true)
{
    counter++;
    store.SetString(ProbePayload.PayloadKey, ProbePayload.For(counter));
    store.SetInt(ProbePayload.CounterKey, counter);
}
