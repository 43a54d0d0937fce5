// The toolkit's own namespace ends in "Runtime" and so hides the engine's class of that name.
global using GameRuntime = Craterfall.Engine.Runtime;
global using Payload = System.Collections.Generic.Dictionary<string, object>;
