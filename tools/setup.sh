# Shared by ./play and ./dev: installs what is missing and builds. Sourced, with $root set to the repository.

WINDOW_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# Installs the named Debian packages that are missing. Other systems bring their own.
need_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo)
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2 &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
      apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project or the solution, and says nothing unless that fails.
build() {
  local output
  if ! output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1); then
    echo "$output" >&2
    return 1
  fi
}

# The game as a player starts it: compiled ahead of time, as the packages are, so that starting it does not wait for
# the compiler. Needs no display.
GAME=$root/artifacts/game/Velotta.dll

publish_game() {
  publish_ahead src/desktop "$root/artifacts/game"
}

# Publishes a project, compiled ahead of time, into a folder; says nothing unless that fails.
publish_ahead() {
  local output
  if ! output=$(dotnet publish "$root/$1" --configuration Release --output "$2" \
    --verbosity quiet -p:PublishReadyToRun=true 2>&1); then
    echo "$output" >&2
    return 1
  fi
}
