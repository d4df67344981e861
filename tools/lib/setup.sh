# Shared by play, test and tools/playtest. Everything here reports on standard error.

ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What drawing and text need, even without a window.
TEXT_PACKAGES=(libfontconfig1 fontconfig fonts-quicksand fonts-dejavu-core fonts-noto-cjk)
# What SDL loads for a window, OpenGL and sound.
WINDOW_PACKAGES=(libx11-6 libx11-xcb1 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
  libgl1 libgl1-mesa-dri libpulse0)
TEST_PACKAGES=(xvfb xdotool sqlite3 imagemagick postgresql)

if ! command -v dotnet >/dev/null; then
  echo "Mazewarden needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# install_packages NAME...: installs those Debian packages that are missing. Does nothing on other systems.
install_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local installed package missing=() as_root=()
  installed=$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package; do
    grep -qxF "$package installed" <<<"$installed" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing missing system packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  "${apt[@]}" update </dev/null >&2 || true
  "${apt[@]}" install -y --no-install-recommends "${missing[@]}" </dev/null >&2 ||
    echo "Could not install them; going on without. As root: apt-get install ${missing[*]}" >&2
}

# program_of NAME: where the release build of that project is.
program_of() { echo "$ROOT/artifacts/bin/$1/release/Mazewarden.$1.dll"; }

# build_if_stale FOLDER: builds the project in that folder unless no source has changed since its last build.
build_if_stale() (
  local name=${1##*/}
  local stamp=$ROOT/artifacts/$name.built
  mkdir -p "$ROOT/artifacts"
  # Several playtests may start at once; one builds and the others wait for it.
  exec 9>"$ROOT/artifacts/build.lock"
  if command -v flock >/dev/null; then flock 9; fi

  if [[ -f $stamp && -f $(program_of "$name") &&
    -z $(find "$ROOT/src" "$ROOT/tools/src" "$ROOT"/Directory.*.props -newer "$stamp" -print -quit) ]]; then
    return 0
  fi
  echo "Building $name..." >&2
  touch "$stamp.started"
  dotnet build "$ROOT/$1" -c Release -v quiet </dev/null >"$stamp.log" 2>&1 9>&- || { cat "$stamp.log" >&2; return 1; }
  mv "$stamp.started" "$stamp"
)
