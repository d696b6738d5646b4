# Shared by ./play, ./test and ./dev. Source it; it defines functions and does nothing else.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(
  libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2
  libfontconfig1 fontconfig fonts-noto-cjk fonts-lato fonts-vollkorn
)
test_packages=(xvfb xauth xdotool)

# Installs those of the named Debian packages that are missing. Other systems are left as they are.
require_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local installed package missing=() elevate=()
  installed=$(dpkg-query --show --showformat '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qxF "installed $package" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing missing packages: ${missing[*]}" >&2
  [ "$(id -u)" -eq 0 ] || elevate=(sudo)
  "${elevate[@]}" apt-get update -qq >&2 || true
  if ! "${elevate[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install -qq --yes --no-install-recommends "${missing[@]}" >/dev/null; then
    echo "Could not install them. Run: sudo apt-get install ${missing[*]}" >&2
    return 1
  fi
}

# Prints the path of a project's built program.
program_of() {
  echo "$root/artifacts/bin/$1/debug/$1.dll"
}

# Builds the project in the given folder, unless no source has changed since this function last built it.
build_if_changed() {
  local name stamp output
  name=$(basename "$1")
  stamp="$root/artifacts/$name.built"
  if [ -f "$stamp" ] && [ -f "$(program_of "$name")" ] &&
    [ -z "$(find "$root"/{src,tools,tests,Directory.*.props} -newer "$stamp" -print -quit)" ]; then
    return 0
  fi

  echo "Building $name..." >&2
  mkdir -p "$root/artifacts"
  touch "$stamp.pending"
  if ! output=$(dotnet build "$root/$1" --verbosity quiet 2>&1); then
    echo "$output" >&2
    return 1
  fi
  mv "$stamp.pending" "$stamp"
}
