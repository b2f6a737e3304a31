# What ./run, ./test and ./playtest share. Everything here talks on standard error only.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian package names.
text_packages=(libfontconfig1 fonts-mplus fonts-nanum)
window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2)
check_packages=(xvfb xauth xdotool)

command -v dotnet >/dev/null || { echo "Tarvolo needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2; exit 1; }

# Runs a command while no other script of this checkout runs one this way.
alone() {
  mkdir -p "$root/artifacts"
  (
    if command -v flock >/dev/null; then flock 9; fi
    # The build leaves servers running, which would keep an inherited lock for ever.
    "$@" 9>&-
  ) 9>"$root/artifacts/lock"
}

missing_packages() {
  local installed package
  installed=$(dpkg-query -W -f '${db:Status-Status}:${Package}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qx "installed:$package" <<<"$installed" || echo "$package"
  done
}

install_missing() {
  local missing apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  missing=$(missing_packages "$@" | xargs)
  [ -n "$missing" ] || return 0
  [ "$(id -u)" = 0 ] || apt=(sudo "${apt[@]}")
  echo "Installing missing system packages: $missing"
  "${apt[@]}" update || true
  # shellcheck disable=SC2086
  "${apt[@]}" install -y --no-install-recommends $missing || echo "Could not install them; trying without."
}

# Installs those of the packages that are missing, where apt is at hand.
need_packages() {
  if command -v apt-get >/dev/null && [ -n "$(missing_packages "$@")" ]; then
    alone install_missing "$@" >&2
  fi
}

# is_current STAMP FOLDER...: nothing that the build reads has changed since the stamp. Folders count, so deleting does.
is_current() {
  [ -e "$1" ] && [ -z "$(cd "$root" && find Directory.*.props "${@:2}" -newer "$1" -print -quit)" ]
}

# rebuild PROGRAM FOLDERS DOTNET-ARGUMENT...
rebuild() {
  local stamp=$1.stamp log=$root/artifacts/build.log began=$root/artifacts/build.began
  # shellcheck disable=SC2086
  is_current "$stamp" $2 && return
  echo "Building..."
  touch "$began"
  # The projects form a chain, so more build nodes would only cost their start-up.
  (cd "$root" && dotnet "${@:3}" -c Release -v q -m:1) >"$log" 2>&1 </dev/null || { awk '!seen[$0]++' "$log"; return 1; }
  mv "$began" "$stamp"
}

# build PROGRAM FOLDERS DOTNET-ARGUMENT...: brings a program up to date with the folders that it is made from.
build() {
  # shellcheck disable=SC2086
  is_current "$1.stamp" $2 || alone rebuild "$@" >&2
}

game=$root/artifacts/game/Tarvolo.dll
playtest=$root/artifacts/bin/Tarvolo.Playtest/release/Tarvolo.Playtest.dll

build_game() { build "$game" "src assets" publish src/desktop -p:PublishDir="$(dirname "$game")/"; }
build_playtest() { build "$playtest" "src tools" build tools/playtest; }
