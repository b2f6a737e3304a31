global using Core.DIContainer;
global using Core.Observables;
global using Core.Utilities;
global using Tarvolo.Configuration;
global using Tarvolo.CustomTypes;
global using Tarvolo.GlobalDataFacade;
global using Tarvolo.SystemRoot;
