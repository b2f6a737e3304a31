global using Core.DIContainer;
global using Core.Observables;
global using Core.Utilities;
